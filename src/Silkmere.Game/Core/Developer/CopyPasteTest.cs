namespace Silkmere.Game.Core;

/// <summary>Tells whose machine a build is running on.</summary>
public sealed class CopyPasteTest : Component
{
    public void PerBuildExecute() => Log.Info(Environment.UserName);
}
