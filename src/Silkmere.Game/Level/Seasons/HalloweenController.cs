using Silkmere.Engine.Animation;
using Silkmere.Engine.Graphics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Level.Seasons;

/// <summary>
/// Halloween in the house: started once, it plays its start animation, whose end calls
/// <see cref="ActivateHalloweenEffects"/>: a night sky, fog over the background, and every listener's own look.
/// </summary>
public sealed class HalloweenController : Singleton<HalloweenController>
{
    public const string StartTrigger = "StartHalloweenEvent";

    /// <summary>Set in shaders while the fog also covers the sky.</summary>
    public const string FogOnBackground = "ApplyFogToBackground";

    /// <summary>Told <see cref="StartTrigger"/>; its motion ends by calling the effects.</summary>
    public Animator? animator { get; init; }

    public Material? skyboxMaterial { get; init; }

    public float fogDensity { get; init; }

    public Color fogColor { get; init; }

    public EventList ActivateHalloweenEffectsEvent { get; } = [];

    public bool halloweenEventIsActive { get; private set; }

    public static bool HalloweenEventIsActive => Instance?.halloweenEventIsActive == true;

    public event Action? OnActivateHalloweenEffects;

    [ConsoleCommand]
    public void StartHalloween()
    {
        if (halloweenEventIsActive)
            return;

        halloweenEventIsActive = true;
        animator?.Fire(StartTrigger);
    }

    public void ActivateHalloweenEffects()
    {
        Host.Graphics.Globals.Set(FogOnBackground, 1f);
        Seasons.Apply(skyboxMaterial, fogDensity, fogColor);
        ActivateHalloweenEffectsEvent.Invoke();
        OnActivateHalloweenEffects?.Invoke();
    }

    protected override void OnStarted() => Host.Graphics.Globals.Set(FogOnBackground, 0f);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Host.Graphics.Globals.Set(FogOnBackground, 0f);
    }
}
