using Silkmere.Content.Levels;
using Silkmere.Game.Tests.Tutorial;

namespace Silkmere.Game.Tests.Levels;

public sealed class GardenTests() : Hands("Workshop")
{
    [Fact]
    public void The_garden_is_heard_from_its_nearest_window_and_louder_nearer_to_it()
    {
        Host.Stage.Find<Tock>()!.Node.Active = false;
        Settings.SetMusicVolume(0);
        var garden = Host.Stage.FindNamed("Garden")!;
        Frames(2);
        // From the south-west corner the east window is about as far as the north one, and the corner between them
        // farther than either.
        Assert.InRange(garden.Position.DistanceTo(At), 170, 192);
        var far = Hear(3).Level;

        WalkTo(new(60, 0, -36), within: 12);
        Frames(2);
        Near.Equal(new(117, 75, At.Z), garden.Position, tolerance: 3);
        var near = Hear(3).Level;
        Assert.True(near > far * 1.5f && far > 0.0005f, $"{far} far away, {near} near");
    }
}
