/*
 * Walks the player's spider over the workshop floor for 180 frames and checks its legs after every
 * one of them. PutPip places it and lets it settle, then W is held and D joins it at frame 120, so
 * the path bends. The arrays before and wasPlanted carry one frame's feet into the next and are
 * written last in the loop.
 */
using Silkmere.Engine.Input;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Player;

public sealed class LegWalkTests() : GameRig("Workshop")
{
    private Node Pip => Game.Player!.Node;

    [Fact]
    public void Pip_walks_and_turns_on_the_floor_with_feet_that_stay_put_while_planted_and_never_go_below_it()
    {
        FrameTime = 1 / 60f;
        PutPip(new(-20, 0.1f, -60), facing: new(40, 0, -60));
        var master = Pip.FindNamed("Legs")!.Get<MasterLegController>();
        var rigs = master.Legs.ConvertAll(leg => leg.Node.Get<LegRig>());
        var before = new Vector3[rigs.Count];
        var wasPlanted = new bool[rigs.Count];
        var (start, steps, planted) = (Pip.Position, 0, 0);

        Press(Key.W);
        for (var frame = 0; frame < 180; frame++)
        {
            if (frame == 120)
                Press(Key.D);
            Frames();
            for (var i = 0; i < rigs.Count; i++)
            {
                var (leg, rig) = (master.Legs[i], rigs[i]);
                var foot = rig.toe!.DrawnPose.Position;
                Assert.True(foot.Y >= master.TipHeight - 0.02f, $"{leg.Node.Name}'s foot at {foot} in frame {frame}");
                Assert.True(
                    rig.Pose.Knee.Y > foot.Y && rig.Pose.Ankle.Y > 0,
                    $"{leg.Node.Name} in frame {frame}: knee {rig.Pose.Knee}, ankle {rig.Pose.Ankle}, foot {foot}");

                var isPlanted = !leg.IsAnimating;
                // A foot that has just landed gives a position but no comparison. The 0.02 limit
                // is the slide between two neighbouring frames, not over a whole stance.
                if (isPlanted && wasPlanted[i])
                {
                    var (slid, shortBy) = (foot.DistanceTo(before[i]), rig.Pose.Hip.DistanceTo(rig.goal.Position));
                    Assert.True(slid < 0.02f,
                        $"{leg.Node.Name} slid {slid} in frame {frame}, {shortBy} {leg.targetLocal.Parent?.Name}");
                    planted++;
                }

                steps += isPlanted || !wasPlanted[i] ? 0 : 1;
                (before[i], wasPlanted[i]) = (foot, isPlanted);
            }
        }

        Release(Key.W);
        Release(Key.D);
        Assert.InRange(Pip.Position.DistanceTo(start), 20, 60);
        // A step is counted as a foot lifts: planted in the last frame, animating now. For eight
        // legs this asks for ten steps each on average.
        Assert.InRange(steps, 8 * 10, int.MaxValue);
        // That is 480 comparisons, without which legs that hardly ever planted would pass the
        // slide check untested.
        Assert.InRange(planted, 8 * 180 / 3, int.MaxValue);
    }

    /// <summary>Puts Pip on the floor, facing something; from there on, only the controls move it.</summary>
    private void PutPip(Vector3 at, Vector3 facing)
    {
        Game.MovePlayer(at);
        Pip.Rotation = Quaternion.Looking((facing - at) with { Y = 0 });
        Game.Player!.Respawn(Pip.Position, Pip.Rotation);
        Seconds(1);
    }
}
