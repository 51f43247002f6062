using Silkmere.Engine.Animation;
using Silkmere.Engine.Graphics;
using Silkmere.Game.Characters;
using Silkmere.Game.Core;
using Silkmere.Game.Player;
using Silkmere.Game.Wheels;

namespace Silkmere.Game.Emotes;

/// <summary>
/// Plays a spider's emotes: the legs settle, the spider turns to face the camera, and the emote's motion plays on
/// its own animator, which calls back for sounds and particles and ends the emote itself.
/// </summary>
public sealed partial class SpiderEmotes : Component
{
    /// <summary>The state that every motion returns to, and in which the animator is switched off.</summary>
    public const string IdleState = "Idle";

    // In seconds: the body's legs settle first, then the spider turns round to the camera and steps into place.
    private const float LegResetTime = 0.05f;
    private const float TurnTime = 0.35f;
    private const float FadeBack = 0.25f;

    private readonly List<Routine> routines = [];
    private BodyMovement? bodyMovement;
    private bool playSound = true;
    private Routine? disableAnimatorRoutine;

    /// <summary>A state "Idle" and one state for each emote, entered on a trigger of the emote's name.</summary>
    public required Animator emoteAnimator { get; init; }

    /// <summary>For <see cref="PerformRandomIdleEmote"/>.</summary>
    public EmoteSO[] idleEmotes { get; init; } = [];

    public required EmoteSoundRefs emoteSoundRefs { get; init; }

    public ParticleSystem? heartParticleSystem { get; init; }
    public ParticleSystem? cookieParticleSystem { get; init; }
    public ParticleSystem? confettiParticleSystem { get; init; }
    public ParticleSystem? sleepParticleSystem { get; init; }
    public ParticleSystem? coffeeParticleSystem { get; init; }

    /// <summary>Whether the spider turns round to face the camera before it emotes. Only the player's does.</summary>
    public bool facesCamera { get; init; }

    public EventList OnEmoteFinished { get; } = [];

    /// <summary>Whether an emote has been started and not yet stopped.</summary>
    public bool IsPerforming { get; private set; }

    /// <summary>The sound that the motions ask for: muted from a start without sound until the next stop.</summary>
    public bool PlaysSound => playSound;

    private bool IsPlayer => bodyMovement?.IsPlayer == true;

    /// <summary>
    /// The way a conversation asks for an emote: with sound, and after whatever runs now. A spider who walks a route
    /// stops on it first.
    /// </summary>
    public void PerformEmote(string emote)
    {
        if (!IsPlayer)
            Node.FindAbove<BodyMovement>()?.Node.FindBelow<WalkingNPC>()?.StopSplineFollower();
        PerformEmote(emote, playSound: true, stopCurrentEmote: false);
    }

    /// <param name="stopCurrentEmote">Whether the animator first jumps back to its idle state.</param>
    public void PerformEmote(string emote, bool playSound, bool stopCurrentEmote)
    {
        if (string.IsNullOrEmpty(emote))
            return;

        if (IsPlayer && GameController.Instance is { State: not GameController.GameState.Dialogue } game)
            game.State = GameController.GameState.PerformEmote;

        this.playSound = playSound;
        IsPerforming = true;
        routines.RemoveAll(routine => !routine.IsRunning);
        routines.Add(Run(Starting(emote, stopCurrentEmote)));
    }

    /// <summary>
    /// Ends the emote. The game goes back to <see cref="GameController.GameState.Running"/>, and only from the emote's
    /// own state: whatever else the game is doing by now, such as a pause or a respawn, it keeps doing.
    /// </summary>
    public void StopEmote()
    {
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();

        emoteAnimator.Play(IdleState, FadeBack);
        StopKeptSounds();
        coffeeParticleSystem?.Stop();
        sleepParticleSystem?.Stop();
        bodyMovement?.State = BodyMovement.MovementState.Walking;
        (playSound, IsPerforming) = (true, false);

        if (IsPlayer && GameController.Instance is { State: GameController.GameState.PerformEmote } game)
            game.State = GameController.GameState.Running;

        disableAnimatorRoutine?.Stop();
        disableAnimatorRoutine = After(FadeBack + 0.05f, DisableAnimator);
    }

    public void EmoteFinished() => OnEmoteFinished.Invoke();

    /// <summary>An emote of the idle list, silent, and with the game's state left alone.</summary>
    public void PerformRandomIdleEmote()
    {
        if (idleEmotes.Length == 0)
            return;

        playSound = false;
        IsPerforming = true;
        routines.Add(Run(Starting(Random.Pick(idleEmotes).emoteName, stopCurrent: false)));
    }

    protected override void OnStarted()
    {
        bodyMovement = Node.FindAbove<BodyMovement>();
        bodyMovement?.onRespawn.Add(this, StopEmote);
        emoteAnimator.Enabled = false;
    }

    protected override void OnDestroyed() => bodyMovement?.onRespawn.Remove(StopEmote);

    private IEnumerable<Wait> Starting(string emote, bool stopCurrent)
    {
        disableAnimatorRoutine?.Stop();
        emoteAnimator.Enabled = true;
        if (bodyMovement is { } body)
        {
            body.State = BodyMovement.MovementState.ResetLegs;
            body.ResetAllLegs();
            yield return Wait.Seconds(LegResetTime);
            if (facesCamera && CameraController.Instance?.MainCamera.Node is { } eye)
            {
                foreach (var step in TurningTo(body, eye))
                    yield return step;
            }

            body.State = BodyMovement.MovementState.Emote;

            // The aim marker would hang in front of the face; it comes back with the first aim after the emote.
            if (facesCamera)
                WebController.Instance?.ShowWebTarget(false);
        }

        if (stopCurrent)
            emoteAnimator.Play(IdleState);
        emoteAnimator.Fire(emote);
    }

    /// <summary>Turns on the spot until the face is toward the camera, and lets each foot find a new hold.</summary>
    private IEnumerable<Wait> TurningTo(BodyMovement body, Node eye)
    {
        var spider = body.Node;
        var toEye = (eye.Position - spider.Position).OnPlane(spider.Up);
        if (toEye.LengthSquared() < 1e-4f)
            yield break;

        var (from, to) = (spider.Rotation, Quaternion.Looking(toEye.Normalized, spider.Up));
        for (var t = 0f; t < TurnTime; t += Time.Delta)
        {
            body.Face(from.Mix(to, Ease.InOutSine.Evaluate(t / TurnTime)));
            StepAlong(body);
            yield return Wait.Frame;
        }

        body.Face(to);
        StepAlong(body);
        yield return Wait.Seconds(0.15f);
    }

    /// <summary>Each foot that is down finds a new hold under the turning body, so that none is left twisted.</summary>
    private static void StepAlong(BodyMovement body)
    {
        foreach (var leg in body.LegController?.Legs ?? [])
        {
            if (!leg.IsAnimating)
                leg.ResetLeg(false);
        }
    }

    private void DisableAnimator()
    {
        if (emoteAnimator.State == IdleState)
            emoteAnimator.Enabled = false;
    }
}
