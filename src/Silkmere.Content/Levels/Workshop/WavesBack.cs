using Silkmere.Game.Characters;
using Silkmere.Game.Core;
using Silkmere.Game.Emotes;
using Silkmere.Game.Wheels;

namespace Silkmere.Content.Levels;

/// <summary>
/// A stroller who sees the player emote from nearby stops on its round, answers with an emote of its own, and
/// strolls on when it is done. One who has already stopped for the player only answers.
/// </summary>
public sealed class WavesBack(WalkingNPC walker, SpiderEmotes emotes, string answer) : Component
{
    /// <summary>How near the player must be to be seen.</summary>
    private const float Sight = 35;

    private bool isAnswering;

    protected override void OnStarted() => EmoteController.Instance?.onEmotePerformed.Add(this, Answer);

    protected override void OnFrame()
    {
        if (isAnswering && !emotes.IsPerforming)
        {
            isAnswering = false;
            if (walker.IsOnItsRound)
                walker.ResumeSplineFollower();
        }
    }

    private void Answer()
    {
        if (GameController.Instance?.Player is not { } player || emotes.IsPerforming
            || player.Node.Position.DistanceTo(walker.Node.Position) > Sight)
        {
            return;
        }

        isAnswering = walker.IsOnItsRound && !walker.IsStopped;
        emotes.PerformEmote(answer);
    }
}
