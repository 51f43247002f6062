/*
 * Carries the garden's looping birdsong along a path outside the two windows, with a projector and
 * an ambience follower that share one emitter.
 */
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Splines;
using Silkmere.Game.Level;

namespace Silkmere.Content.Levels;

public static partial class Workshop
{
    /// <summary>The garden beyond the north and the east windows, heard from wherever it is nearest.</summary>
    private static void Garden(Room room)
    {
        // The walls stand at x 110 and z 90, so both stretches of the path run 7 units outside
        // them.
        Vector3[] outside =
        [
            new(-110, 75, 97), new(0, 75, 97), new(110, 75, 97), new(117, 75, 90), new(117, 75, 0), new(117, 75, -90),
        ];
        var path = room.Floor.Place("Garden path", default, new Spline(outside));
        var birds = new SoundEmitter(AmbienceSounds.GardenLoop) { PlaysWhenEnabled = true };
        // The projector takes its spline from the path node, which therefore has to be placed
        // first.
        var garden = room.Floor.Place("Garden", outside[0], birds, new SplineProjector(path.Get<Spline>()));
        garden.Add(new AmbienceFollower { splineProjector = garden.Get<SplineProjector>(), ambienceLoopSound = birds });
    }
}
