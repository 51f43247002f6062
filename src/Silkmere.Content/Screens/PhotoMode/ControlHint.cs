using Silkmere.Engine.Input;
using Silkmere.Engine.UI;

namespace Silkmere.Content.Screens;

/// <summary>The icons of some controls in its label, as the player's keyboard prints them.</summary>
public sealed class ControlHint(params Control[] controls) : Component
{
    private Label label = null!;

    protected override void OnCreated() => label = Node.Get<Label>();

    protected override void OnEnabled()
    {
        Host.Input.Prompts.Changed.Add(this, Show);
        Show();
    }

    protected override void OnDisabled() => Host.Input.Prompts.Changed.Remove(Show);

    private void Show() => label.Text = string.Concat(controls.Select(Host.Input.Prompts.For));
}
