/*
 * Pins down the conventions and edge cases of the maths types: poses, rotations, curves, seeded
 * random numbers and colours. The tests share no state; each builds its values, converts or
 * evaluates them, and compares the results with known numbers, within a tolerance where rounding
 * enters.
 */
namespace Silkmere.Engine.Tests.Maths;

public sealed class MathsTests
{
    [Fact]
    public void A_pose_prints_its_place_and_turn()
    {
        var pose = new Pose(new(1.5f, 0, -2), Quaternion.Identity);
        Assert.Equal("<1.5, 0, -2> turned {X:0 Y:0 Z:0 W:1}", pose.ToString());
    }

    [Fact]
    public void Angles_turn_left_handed_about_z_then_x_then_y()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);

        // Right goes up about z, up goes forward about x, and forward goes right about y.
        Near.Equal(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        Assert.Equal(90, Vector3.Forward.SignedAngleTo(Vector3.Right, Vector3.Up), 1e-3f);
    }

    /// <summary>
    /// Negative angles come back with 360 added. At 90 about x, the turns about y and z share one
    /// axis, so 50 - 20 = 30 is all that is left, read as y with z at 0.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-15, -170, -90, 345, 190, 270)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    public void Angles_read_back_from_0_to_360(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    /// <summary>
    /// Straight up and down run along the up vector, and straight back has no single axis to turn
    /// about, so these cases have no obvious answer.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -5, 0)]
    [InlineData(0, 0, -1)]
    public void Any_direction_can_be_faced_even_straight_up_or_straight_back(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        Near.Equal(direction.Normalized, Quaternion.Looking(direction) * Vector3.Forward);
        Near.Equal(direction.Normalized, Quaternion.Between(Vector3.Forward, direction) * Vector3.Forward);
        Assert.Equal(0, (Quaternion.Looking(direction) * Vector3.Right).Y, 1e-5f);
    }

    [Fact]
    public void A_curve_passes_through_its_keys_without_overshooting_and_is_flat_beyond_them()
    {
        // The drop from 1.1 to 0 within 0.1 is where a smooth curve would tend to bulge above its
        // key.
        var curve = new Curve((0, 0), (0.1f, 1), (0.9f, 1.1f), (1, 0));
        Assert.Equal([0, 1, 1.1f, 0], new[] { -1, 0.1f, 0.9f, 2 }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 101), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1.1001f));
        Assert.Equal(2.5f, Curve.Linear(2, 4).Evaluate(0.25f), 1e-5f);
    }

    [Fact]
    public void A_seed_gives_the_same_numbers_every_time_and_they_fill_their_range()
    {
        var rolls = Rolls(seed: 5);
        Assert.Equal(rolls, Rolls(seed: 5));
        Assert.NotEqual(rolls, Rolls(seed: 6));
        Assert.Equal([1, 2, 3, 4, 5, 6], rolls.Distinct().Order());
        Assert.All(rolls.CountBy(roll => roll), face => Assert.InRange(face.Value, 900, 1100));

        // Repeat hands out one and the same source, so each draw moves it on. The upper bound 7 is
        // excluded, and 6000 draws give about 1000 a face.
        static int[] Rolls(ulong seed) =>
            [.. Enumerable.Repeat(new RandomSource(seed), 6000).Select(random => random.Integer(1, 7))];
    }

    /// <summary>
    /// Hue is a fraction of a turn. 0x802060 has red on top: (0x20 - 0x60) / (0x80 - 0x20) is -2/3
    /// of a sixth, or -1/9, which wraps to 8/9.
    /// </summary>
    [Theory]
    [InlineData(0xFF0000, 0)]
    [InlineData(0x40C040, 1 / 3f)]
    [InlineData(0x802060, 8 / 9f)]
    public void A_colour_goes_to_hue_saturation_and_value_and_back(uint rgb, float expectedHue)
    {
        var (hue, saturation, value) = Color.Hex(rgb).ToHsv();
        Assert.Equal(expectedHue, hue, 1e-4f);
        Near.Equal(Color.Hex(rgb).ToVector().AsVector3(), Color.FromHsv(hue, saturation, value).ToVector().AsVector3());
    }
}
