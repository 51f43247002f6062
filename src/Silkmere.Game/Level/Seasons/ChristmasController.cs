using Silkmere.Engine.Animation;
using Silkmere.Engine.Graphics;
using Silkmere.Game.Core;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Level.Seasons;

/// <summary>
/// Christmas in the house: started once, it plays its start animation, whose end calls
/// <see cref="ActivateChristmasEffects"/>. A level that begins at Christmas starts it at once.
/// </summary>
public sealed class ChristmasController : Singleton<ChristmasController>
{
    public const string StartTrigger = "StartChristmasEvent";

    /// <summary>Begins the level at Christmas: the effects at once, and the event counted as started.</summary>
    public bool startEventImmediate { get; init; }

    /// <summary>Told <see cref="StartTrigger"/>; its motion ends by calling the effects.</summary>
    public Animator? animator { get; init; }

    public Material? skyboxMaterial { get; init; }

    public float fogDensity { get; init; }

    public Color fogColor { get; init; }

    public EventList onStartChristmasEvent { get; } = [];

    public EventList onActivateChristmasEffectsEvent { get; } = [];

    public bool christmasEventIsActive { get; private set; }

    public static bool ChristmasEventIsActive => Instance?.christmasEventIsActive == true;

    public event Action? OnActivateChristmasEffects;

    [ConsoleCommand]
    public void StartChristmas()
    {
        if (christmasEventIsActive)
            return;

        christmasEventIsActive = true;
        onStartChristmasEvent.Invoke();
        animator?.Fire(StartTrigger);
    }

    public void ActivateChristmasEffects()
    {
        Seasons.Apply(skyboxMaterial, fogDensity, fogColor);
        onActivateChristmasEffectsEvent.Invoke();
        OnActivateChristmasEffects?.Invoke();
    }

    /// <summary>Lets every piece of web below a node step off it, then switches it off.</summary>
    public static void DisableObjectSafely(Node node)
    {
        var webs = node.AllBelow<DontDestroyMe>();
        for (var i = 0; i < webs.Count; i++)
            webs[i].ResetParent();
        node.Active = false;
    }

    protected override void OnStarted()
    {
        // Listeners that start later read the flag, so an immediate start counts as started.
        if (!startEventImmediate)
            return;

        christmasEventIsActive = true;
        ActivateChristmasEffects();
    }
}
