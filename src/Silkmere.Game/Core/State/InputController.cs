namespace Silkmere.Game.Core;

/// <summary>Carries what the menus need of the input from scene to scene.</summary>
public sealed class InputController : Singleton<InputController>
{
    public InputController() => dontDestroyOnLoad = true;
}
