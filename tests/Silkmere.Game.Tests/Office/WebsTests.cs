using Silkmere.Engine.Input;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;
using Plan = Silkmere.Content.Levels.Office;

namespace Silkmere.Game.Tests.Office;

/// <summary>Quill's old webs by the controls alone: Pip cuts every dusty thread in the four corners.</summary>
public sealed class WebsTests(ITestOutputHelper output) : Hands(Plan.Scene)
{
    private static QuestRemoveSpiderWebs Sweep => Host.Current.Stage.Find<QuestRemoveSpiderWebs>()!;

    private List<WebThread> OldThreadsNear(Vector3 corner) => Host.Stage.All<DustParticlesOldSpiderWeb>()
        .Select(dust => dust.webThread!)
        .Where(thread => thread is { IsAlive: true, IsCut: false } && thread.Node.Position.DistanceTo(corner) < 110)
        .ToList();

    /// <summary>Where along a thread to aim: the middle first, then nearer one end or the other.</summary>
    private static readonly float[] Along = [0.5f, 0.75f, 0.25f];

    private static readonly Vector3[] OnShelf = [new(-142, 95, 52), new(-142, 95, 40)];

    private static readonly Vector3[] OnCabinet = [new(128, 81, 80), new(136, 81, 90), new(120, 81, 72)];

    /// <summary>The lane between the safe's two rows of keys, on its top.</summary>
    private static readonly Vector3[] OnSafe = [new(112, 34, -84), new(124, 34, -84), new(100, 34, -84)];

    [Fact]
    public void Pip_cuts_every_thread_of_the_old_webs_in_the_four_corners_and_the_job_is_done()
    {
        Assert.Equal(Plan.OldWebCorners.Length, Sweep.activeSpiderWebs);

        for (var i = 0; i < Plan.OldWebCorners.Length; i++)
        {
            var (corner, a, b, lift) = Plan.OldWebCorners[i];
            // Places to cut from, along each wall, in case a thing in the corner hides a thread; the web over the
            // plant is cut from the upper shelf on the west wall, the ones over the filing cabinet and the safe from
            // their tops.
            var stands = i switch { 0 => OnShelf, 1 => OnCabinet, 2 => OnSafe, _ => AlongTheWalls(corner, a, b) };
            Pip.Respawn(stands[0] + Vector3.Up, Quaternion.Looking(corner - stands[0], Vector3.Up));
            Seconds(1);
            var left = Sweep.activeSpiderWebs;
            for (var cuts = 0; OldThreadsNear(corner + Vector3.Up * (55 + lift)) is [var thread, ..]; cuts++)
            {
                Assert.True(cuts < 24, $"The old web in corner {i + 1} will not come down from {At}.");
                if (cuts > 0 && cuts % 3 == 0)
                    WalkTo(stands[cuts / 3 % stands.Length] + Vector3.Up, near: 6, within: 10);
                var (from, to) = (thread.WebJoints[0].Node.Position, thread.WebJoints[1].Node.Position);
                var middle = Vector3.Lerp(from, to, Along[cuts % Along.Length]);
                AimAt(middle);
                Tap(Key.X);
                Frames(5);
                output.WriteLine($"Corner {i + 1}: cut at {middle} from {At}: {thread.IsCut}");
            }

            Until(() => Sweep.activeSpiderWebs < left, within: 2);
        }

        Assert.Equal(0, Sweep.activeSpiderWebs);
        Until(() => Host.Dialogue.Quests.IsDone(Plan.Swept), within: 2);
    }

    private static Vector3[] AlongTheWalls(Vector3 corner, Vector3 a, Vector3 b) =>
        [corner + a * 30 + b * 65, corner + a * 6 + b * 50, corner + a * 65 + b * 30, corner + a * 50 + b * 6];
}
