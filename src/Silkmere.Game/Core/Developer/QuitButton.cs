using Silkmere.Engine.UI;

namespace Silkmere.Game.Core;

/// <summary>Two things for a button on trial to do.</summary>
public sealed class QuitButton : Component
{
    public void QuitGame() => Host.App.Quit();

    /// <summary>Writes a digit into the first label below.</summary>
    public void RandomNumber() => Node.FindBelow<Label>()?.Text = $"{Random.Integer(0, 10)}";
}
