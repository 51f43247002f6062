using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>The build's version, in a corner of the main menu.</summary>
public sealed class Version : Component
{
    protected override void OnStarted() => Node.Get<Label>().Text = "Android" + " v" + BuildInfo.FullVersionString;
}
