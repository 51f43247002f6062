namespace Silkmere.Game.Core;

/// <summary>Logs the moments at which its node comes to life, to show their order.</summary>
public sealed class TestScript : Component
{
    protected override void OnCreated() => Log.Info($"{Node.Name} created");

    protected override void OnEnabled() => Log.Info($"{Node.Name} enabled");

    protected override void OnStarted() => Log.Info($"{Node.Name} started");
}
