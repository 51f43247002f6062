/*
 * Copies the saved touch layout onto the level's buttons, matching them by node name. It reads the
 * store at start and again whenever the editor's static event tells of a save.
 */
using Silkmere.Engine.UI;

namespace Silkmere.Game.Menus;

/// <summary>Puts a level's touch buttons where the player saved them, at start and after every save.</summary>
public sealed class MobileButtonController : Component
{
    public required IReadOnlyList<Element> buttons { get; init; }

    public void UpdateButtonPositions()
    {
        foreach (var button in buttons)
        {
            var name = button.Node.Name;
            // A button that was never saved keeps its designed place and size.
            if (!button.IsAlive || !MobileCustomizationController.ButtonExists(name))
                continue;

            button.AnchoredPosition = MobileCustomizationController.GetButtonPosition(name);
            var size = MobileCustomizationController.GetButtonSize(name + "Scale");
            button.Node.LocalScale = new(size, size, 1);
        }
    }

    /// <summary>
    /// The event is static and outlives this component, so OnDisabled has to take the handler off
    /// again.
    /// </summary>
    protected override void OnEnabled() =>
        MobileUICustomizer.OnButtonCustomizationSaved += MobileUICustomizer_OnCustomizationSaved;

    protected override void OnStarted() => UpdateButtonPositions();

    protected override void OnDisabled() =>
        MobileUICustomizer.OnButtonCustomizationSaved -= MobileUICustomizer_OnCustomizationSaved;

    private void MobileUICustomizer_OnCustomizationSaved()
    {
        Log.Info("Button customization has been saved!");
        UpdateButtonPositions();
    }
}
