using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Content.Screens;

/// <summary>
/// A card that acts out, again and again, what a setting of the controls does in play: its controls are pressed,
/// held and tapped, and the action that they drive lights up or not by the rule that the setting chooses.
/// </summary>
public sealed class ControlDemo(ControlDemo.Line first, ControlDemo.Line second) : Component
{
    private const float Loop = 3.6f;

    // Each control is pressed from the first time of a span to the second, in every loop.
    private static readonly (float From, float To)[] Held = [(0.4f, 1.6f), (2.4f, 2.6f)];
    private static readonly (float From, float To)[] Walked = [(0.3f, 2)];
    private static readonly (float From, float To)[] Tapped = [(0.7f, 0.9f), (2.8f, 3)];

    private Kind? shown;
    private float age;

    /// <summary>What is acted out.</summary>
    public enum Kind
    {
        /// <summary>Sprint is held, then tapped: it runs while held, or from one press to the next.</summary>
        Sprint,

        /// <summary>The web's button, in the same way.</summary>
        ShootWeb,

        /// <summary>Sprint is tapped while walking: it stops with the walk, or goes on until tapped again.</summary>
        AutoStopSprint,

        /// <summary>Jump is tapped while the stick is held, then alone: only several fingers hear the first.</summary>
        MultiTouch,

        /// <summary>A walk that reaches water: across it, or into it and under.</summary>
        WaterWalking,

        /// <summary>What a fair's stand changes: links and the store are dead, the hints show everywhere.</summary>
        Exhibition,

        /// <summary>The language that the tutorial switches to at a fair's stand.</summary>
        ExhibitionLanguage,
    }

    /// <summary>A control and the word that lights while what it does is on.</summary>
    public sealed record Line(Node Row, Label Control, Label Word);

    public void Show(Kind kind)
    {
        var (one, other) = kind switch
        {
            Kind.Sprint => (("<style=Spider/Sprint>", "Sprint"), default((string, string)?)),
            Kind.ShootWeb => (("<style=Spider/ShootWeb>", "Shoot web"), null),
            Kind.AutoStopSprint => (("<style=Spider/Move/up>", "Walk forward"), ("<style=Spider/Sprint>", "Sprint")),
            Kind.MultiTouch => (("<style=Spider/Move/up>", "Walk"), ("<style=Spider/Jump>", "Jump")),
            Kind.WaterWalking => (("<style=Spider/Move/up>", "Walk"), ("<icon=waves>", WaterWord)),
            Kind.Exhibition => (("<icon=link>", "Links and the store"), ("<icon=key:H>", "Hints in every level")),
            _ => ((LanguageKey, "Language of the tutorial"), null),
        };
        Fill(first, one);
        second.Row.Active = other is not null;
        if (other is { } line)
            Fill(second, line);
        (shown, age, Node.Active) = (kind, 0, true);
    }

    /// <summary>Hides the card, if it shows that.</summary>
    public void Hide(Kind kind)
    {
        if (shown == kind)
            (shown, Node.Active) = (null, false);
    }

    protected override void OnFrame()
    {
        if (shown is not { } kind)
            return;

        age = (age + Time.UnscaledDelta) % Loop;
        var settings = SettingsController.Required;
        switch (kind)
        {
            case Kind.Sprint or Kind.ShootWeb:
                var mode = kind == Kind.Sprint ? settings.SprintMode : settings.WebShootMode;
                var toggles = mode == HoldOrToggle.Toggle;
                var pressed = During(Held, age);
                Light(first, pressed, toggles ? Starts(Held, age) % 2 == 1 : pressed);
                break;
            case Kind.AutoStopSprint:
                var walking = During(Walked, age);
                var sprinting = Starts(Tapped, age) % 2 == 1 && (walking || !settings.AutoStopSprint);
                Light(first, walking, walking);
                Light(second, During(Tapped, age), sprinting);
                break;
            case Kind.WaterWalking:
                var stepping = During(Walked, age);
                Light(first, stepping, stepping);
                Light(second, false, stepping);
                Refill(second, ("<icon=waves>", WaterWord));
                break;
            case Kind.Exhibition:
                Light(first, false, !settings.ExhibitionMode);
                Light(second, false, settings.ExhibitionMode);
                break;
            case Kind.ExhibitionLanguage:
                Light(first, false, settings.ExhibitionMode);
                Refill(first, (LanguageKey, "Language of the tutorial"));
                break;
            default:
                var held = During(Walked, age);
                var tapping = During(Tapped, age);
                Light(first, held, held);
                Light(second, tapping, tapping && (!held || settings.MultiTouch));
                break;
        }
    }

    /// <summary>Where walking water leads by the setting.</summary>
    private static string WaterWord =>
        SettingsController.Required.WaterWalking ? "Across the water" : "Under the water";

    /// <summary>The tutorial's language at a stand, as a key cap with its two letters.</summary>
    private static string LanguageKey =>
        SettingsController.Required.GetExhibitionLanguage() == 1 ? "<icon=key:DE>" : "<icon=key:EN>";

    /// <summary>Fills a line again if what it says has changed with the setting.</summary>
    private static void Refill(Line line, (string Control, string Word) text)
    {
        if (!ReferenceEquals(line.Control.Text, text.Control) || line.Word.Text != Host.Dialogue.Texts[text.Word])
            Fill(line, text);
    }

    private static void Fill(Line line, (string Control, string Word) text)
    {
        line.Control.Text = text.Control;
        line.Word.Text = Host.Dialogue.Texts[text.Word];
    }

    private static void Light(Line line, bool pressed, bool on)
    {
        line.Control.Node.LocalScale = new(pressed ? 0.82f : 1);
        line.Word.Color = on ? Theme.Honey : Theme.Heather;
    }

    private static bool During((float From, float To)[] spans, float time)
    {
        foreach (var (from, to) in spans)
        {
            if (time >= from && time < to)
                return true;
        }

        return false;
    }

    private static int Starts((float From, float To)[] spans, float time)
    {
        var count = 0;
        foreach (var (from, _) in spans)
            count += time >= from ? 1 : 0;
        return count;
    }
}
