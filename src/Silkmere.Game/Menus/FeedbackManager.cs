using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// Holds the transition effects of a scene's menus, for the pages to play as they come and go: the logo, the
/// arachnophobia card, the main menu, quitting and the pause menu. A menu that has no such part leaves its one empty.
/// </summary>
public sealed class FeedbackManager : Singleton<FeedbackManager>
{
    public Feedback? quitFlyUp { get; init; }

    public Feedback? quitFlyDown { get; init; }

    public Feedback? logoFlyUp { get; init; }

    public Feedback? logoFlyDown { get; init; }

    public Feedback? phobiaFlyUp { get; init; }

    public Feedback? phobiaFlyUp2 { get; init; }

    public Feedback? phobiaDown { get; init; }

    public Feedback? mainFlyUp { get; init; }

    public Feedback? mainFlyDown { get; init; }

    public Feedback? mainReload { get; init; }

    public Feedback? pauseFlyUp { get; init; }

    public Feedback? pauseFlyDown { get; init; }

    public Feedback? pauseReload { get; init; }

    public Feedback? pauseFlyDownResetPlayer { get; init; }
}
