using Silkmere.Engine.Audio;
using Silkmere.Engine.Dialogue;
using Silkmere.Game.Core;
using Silkmere.Game.Emotes;
using Silkmere.Game.Player;

namespace Silkmere.Game.Wheels;

/// <summary>
/// The level's four selection wheels: a wheel is open while its button is held and does what is highlighted when the
/// button is let go. Two wheels of emotes, one of kinds of web and one of web colours.
/// </summary>
public sealed partial class EmoteController : Singleton<EmoteController>
{
    /// <summary>The lesson in which the player first greets someone with an emote.</summary>
    public const string EmoteQuest = "Demo0.3/Tutorial/Emote";

    private static readonly int WheelCount = 4;

    private readonly bool[] held = new bool[WheelCount];
    private EmoteWheel? openEmoteWheel;
    private EmoteWheel[]? wheels;

    public required EmoteWheel emoteWheel1 { get; init; }
    public required EmoteWheel emoteWheel2 { get; init; }
    public required EmoteWheel emoteWheel3 { get; init; }
    public required EmoteWheel emoteWheel4 { get; init; }

    /// <summary>Shown while a wheel is open: a tap anywhere else cancels.</summary>
    public Node? emoteCancelArea { get; init; }

    /// <summary>Whatever goes with the touch button that turns to the next wheel, shown at start.</summary>
    public Node? switchEmoteWheelMobile { get; init; }

    public Node? switchEmoteWheelMobileButton { get; init; }

    public SoundEmitter? invalidEmoteSound { get; init; }

    public EventList onEmotePerformed { get; } = [];

    /// <summary>The open wheel, or null. The web will not shoot or build while there is one.</summary>
    public EmoteWheel? OpenEmoteWheel => openEmoteWheel;

    /// <summary>The four wheels in order, kept in one array so that a frame asks for no new one.</summary>
    public IReadOnlyList<EmoteWheel> Wheels => wheels ??= [emoteWheel1, emoteWheel2, emoteWheel3, emoteWheel4];

    /// <summary>Whether the button of wheel 1 to 4 counts as held.</summary>
    public bool IsHeld(int wheel) => held[wheel - 1];

    /// <summary>Closes the open wheel and does what it highlights.</summary>
    public void SelectEmote()
    {
        var open = openEmoteWheel;
        ForgetWheels();
        open?.CloseEmoteWheelAndExecuteEmote();
    }

    /// <summary>The touch emote button: the first wheel, with the button that turns to the next.</summary>
    public void MobileEmote(bool value)
    {
        if (!CanUseWheels)
            return;

        held[0] = value;
        switchEmoteWheelMobileButton?.Active = value;
    }

    /// <summary>The touch web-colour button: the last wheel.</summary>
    public void MobileWebColor(bool value)
    {
        if (!CanUseWheels)
            return;

        held[3] = value;
        switchEmoteWheelMobileButton?.Active = false;
    }

    /// <summary>Hands over from the open one of the first three wheels to the next, round to the first.</summary>
    public void MobileSwitchEmoteWheel(bool value)
    {
        for (var n = 0; n < 3; n++)
        {
            if (!held[n])
                continue;

            var next = (n + 1) % 3;
            Wheels[n].CloseEmoteWheel();
            (held[n], held[next]) = (false, true);
            Wheels[next].OpenEmoteWheel();
            openEmoteWheel = Wheels[next];
            return;
        }
    }

    /// <summary>A tap on the open wheel: the slice under the finger; the touch buttons let go of it.</summary>
    public void MobileSelect(EmoteWheel wheel, Vector2 position)
    {
        if (wheel != openEmoteWheel)
            return;

        ForgetWheels();
        emoteCancelArea?.Active = false;
        switchEmoteWheelMobileButton?.Active = false;
        wheel.MobileExecuteEmote(position);
    }

    public void CancelEmote()
    {
        CloseAllWheels();
        GameController.Instance?.State = GameController.GameState.Running;
    }

    public void CloseAllWheels()
    {
        ForgetWheels();
        foreach (var wheel in Wheels)
            wheel.CloseEmoteWheel();
        switchEmoteWheelMobileButton?.Active = false;
        emoteCancelArea?.Active = false;
        FreePointer(false);
    }

    /// <summary>The player's spider emotes, the camera holds still a moment, and the greeting lesson goes on.</summary>
    public void PerformEmoteFromWheel(string emoteName, bool playSound)
    {
        CameraController.Instance?.PreventCameraMovement(0.5f);
        GameController.Instance?.Player?.Node.FindBelow<SpiderEmotes>()
            ?.PerformEmote(emoteName, playSound, stopCurrentEmote: false);
        onEmotePerformed.Invoke();

        // Only the tutorial's story has the lesson; elsewhere an emote is just an emote.
        var quests = Host.Dialogue.Quests;
        var known = quests.All.Any(quest => quest is { Name: EmoteQuest, Entries.Count: >= 2 });
        if (known && quests.IsActive(EmoteQuest))
        {
            quests.Set(EmoteQuest, 1, QuestState.Success);
            quests.Set(EmoteQuest, 2, QuestState.Active);
            Host.Dialogue.UpdateTracker();
        }

        CloseAllWheels();
    }

    /// <summary>Every spider of the level at once, as at the feast.</summary>
    public void PerformEmoteAll(string emoteName, bool playSound, bool stopCurrentEmote)
    {
        foreach (var spider in GameController.Instance?.Spiders ?? [])
            spider.Node.FindBelow<SpiderEmotes>()?.PerformEmote(emoteName, playSound, stopCurrentEmote);
    }

    public void ShowEmoteCancelArea(bool value) => emoteCancelArea?.Active = value;

    public void InvalidEmote() => invalidEmoteSound?.Play();

    protected override void OnStarted()
    {
        openEmoteWheel = null;
        emoteCancelArea?.Active = false;
        switchEmoteWheelMobileButton?.Active = false;
        switchEmoteWheelMobile?.Active = true;
    }

    protected override void OnFrame()
    {
        if (!IsChoosing)
            return;

        if (openEmoteWheel is null)
        {
            for (var n = 0; n < WheelCount; n++)
            {
                if (held[n])
                    Open(n);
            }
        }

        for (var n = 0; n < WheelCount; n++)
        {
            if (held[n] || Wheels[n] != openEmoteWheel)
                continue;

            emoteCancelArea?.Active = false;
            openEmoteWheel = null;
            CloseOthers(n);
            FreePointer(false);
            Wheels[n].CloseEmoteWheelAndExecuteEmote();
        }
    }

    private static bool IsChoosing =>
        GameController.Instance is { State: GameController.GameState.Running or GameController.GameState.SelectEmote }
        && GameController.Instance.Player?.State == BodyMovement.MovementState.Walking;

    private bool CanUseWheels => GameController.Instance is { State: GameController.GameState.Running }
        && GameController.Instance.Player?.State == BodyMovement.MovementState.Walking;

    private void Open(int n)
    {
        Wheels[n].OpenEmoteWheel();
        emoteCancelArea?.Active = true;
        openEmoteWheel = Wheels[n];
        CloseOthers(n);
        FreePointer(true);
    }

    private void CloseOthers(int n)
    {
        for (var other = 0; other < WheelCount; other++)
        {
            if (other != n)
                Wheels[other].CloseEmoteWheel();
        }
    }

    private void ForgetWheels()
    {
        openEmoteWheel = null;
        Array.Clear(held);
    }

    /// <summary>The pointer is free to point while a wheel is open, and captured again in play.</summary>
    private static void FreePointer(bool free) =>
        Host.Input.PointerCaptured = !free && Controls.Spider.Map.Enabled;
}
