/*
 * Drives the player's spider through the workshop with keys, mouse and stick, and checks where it
 * ends up and in which state. Put respawns it at a point and lets five frames pass; the tests then
 * steer it, or let it fall, and read its position, parent node and movement state. The long walk
 * also steers by FaceTheWay, which turns the camera, because the movement keys work relative to
 * the view.
 */
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Player;

public sealed class WalkingTests() : GameRig("Workshop")
{
    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D];

    private BodyMovement Pip => Game.Player!;

    [Fact]
    public void Ten_minutes_of_wandering_in_clutter_never_loses_the_surface_nor_the_room_nor_gets_stuck()
    {
        var random = new RandomSource(12);
        // The window panes sit a little way out, in the thickness of the walls.
        var room = Bounds.Around(new(0, 62.5f, 0), new(236, 127, 196));
        Put(new(-20, 0.1f, -30), heading: 40);

        var (lastPlace, stillFor, falls) = (Pip.Node.Position, 0f, new List<string>());
        var lastSurface = "";
        for (var second = 0; second < 600; second++)
        {
            // The toys along the east wall spin and swing, and the jack in the south-west corner throws whoever
            // climbs him: this walk keeps to the clutter, and heads back from there, unless heading back has pressed
            // it into a corner, where it tries any way out as a player would.
            var at = Pip.Node.Position;
            // Null means free wandering. At x = 65 the way is Left, while x = -80 with z = -70
            // gives Forward; in both cases W is held once the view has turned. Two still passes in
            // a row switch this off.
            var away = stillFor >= 2 ? null
                : at.X > 60 ? Vector3.Left : at.X < -70 && at.Z < -60 ? Vector3.Forward : (Vector3?)null;
            var key = away is null ? random.Pick(Keys) : Key.W;
            if (away is { } way)
                FaceTheWay(way);
            else if (random.Chance(0.25f))
                MoveMouseBy(new(random.Range(-400, 400), random.Range(-150, 150)));
            Press(key);
            for (var frame = 0; frame < 50; frame++)
            {
                Frames();
                // Space is not pressed during this walk, so a Jumping state means that the spider
                // lost its footing. The falls are collected and judged after the loop, which lets
                // the whole walk finish first.
                if (Pip.State == BodyMovement.MovementState.Jumping)
                    falls.Add($"{second} s at {Pip.Node.Position}, last on {lastSurface}");
                // In the air there may be no parent, so the last known surface is kept for the
                // message.
                lastSurface = Pip.Node.Parent?.Path ?? lastSurface;
            }

            Release(key);
            // The box reaches from -118 to 118 in x, -1 to 126 in y and -98 to 98 in z.
            Assert.True(room.Contains(Pip.Node.Position), $"Out of the room at {second} s: {Pip.Node.Position}");
            // Counts passes in a row that end less than half a unit from where they began. The
            // fifth fails the test, so a failure at second 20 is reported as starting at 16.
            stillFor = Pip.Node.Position.DistanceTo(lastPlace) < 0.5f ? stillFor + 1 : 0;
            Assert.True(stillFor < 5, $"Stuck at {Pip.Node.Position} from {second - 4} s");
            lastPlace = Pip.Node.Position;
        }

        Assert.True(falls.Count == 0, $"Fell at {string.Join("; ", falls.Distinct().Take(2))}");
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_spider_that_drops_into_the_tub_drowns_unless_it_may_walk_on_water(bool waterWalking, bool drowns)
    {
        Settings.SetWaterWalking(waterWalking);
        Put(new(-60, 0.1f, 40), heading: 0);
        Seconds(1.5f);
        // Solid ground where the spider stood before the drop, and where a drowned one is expected
        // to come back.
        var safe = Pip.Node.Position;
        Put(new(-96, 20, 42), heading: 0);
        Seconds(1.5f);

        // One flag answers both halves: the spider that drowns is under water and low in the tub,
        // and the other is neither.
        Assert.Equal((drowns, drowns), (Pip.IsUnderwater, Pip.Node.Position.Y < 5));
        Seconds(2);
        Assert.Equal(drowns, Game.State == GameController.GameState.Respawn);
        Seconds(3);
        // The game must be running again in either case. Only the drowned spider is back near its
        // earlier place; the one that walks on water is still over by the tub.
        Assert.Equal((GameController.GameState.Running, drowns), (Game.State, Pip.Node.Position.DistanceTo(safe) < 2));
    }

    [Fact]
    public void Landing_on_the_hot_plate_brings_the_spider_back_beside_it()
    {
        Put(new(-86, 12, -48), heading: 0);
        Until(() => Game.State == GameController.GameState.Respawn, within: 2);
        Until(() => Game.State == GameController.GameState.Running, within: 5);

        var beside = Host.Stage.FindNamed("Beside the hot plate")!.Position;
        Assert.InRange(Pip.Node.Position.DistanceTo(beside), 0, 2);
        Assert.Equal(BodyMovement.MovementState.Walking, Pip.State);
    }

    [Theory]
    [InlineData("floor", -20, 0.1f, -30)]
    [InlineData("west wall", -109.9f, 40, -30)]
    [InlineData("ceiling", -20, 124.9f, -30)]
    public void A_jump_leaves_the_surface_and_lands_again(string surface, float x, float y, float z)
    {
        // The three starts lie a tenth of a unit from their surface, close enough to take hold
        // during the second that follows, even on the wall and the ceiling.
        Put(new(x, y, z), heading: 90);
        Seconds(1);
        var start = Pip.Node.Position;
        var farthest = 0f;
        Tap(Key.Space);
        Until(() => Pip.State == BodyMovement.MovementState.Jumping, within: 0.2f, surface);
        // The condition also does the measuring: it updates farthest every time it is evaluated.
        // That part stands before the && so that it runs while the spider is still in the air.
        Until(
            () => (farthest = MathF.Max(farthest, Pip.Node.Position.DistanceTo(start))) > 0
                && Pip.State == BodyMovement.MovementState.Walking,
            within: 6,
            surface);

        Assert.True(farthest > 3, $"{surface}: {farthest}");
        Assert.True(Pip.Node.Up.AllFinite);
    }

    [Fact]
    public void Sliding_from_one_key_to_the_next_turns_the_spider_as_it_should()
    {
        Put(new(-20, 0.1f, -30), heading: 0);
        // Read before any key goes down, so that the result is judged against the view at the
        // start.
        var right = Host.Graphics.MainCamera!.Node.Right with { Y = 0 };
        Press(Key.W);
        Seconds(1);
        // D is pressed before W is let go, which makes this a slide between keys and not a stop
        // and a new start.
        Press(Key.D);
        Release(Key.W);
        Seconds(1);
        var from = Pip.Node.Position;
        Seconds(0.5f);

        var way = Vector3.Normalize((Pip.Node.Position - from) with { Y = 0 });
        // A dot product of 0.9 allows about 26 degrees to either side.
        Assert.InRange(way.Dot(Vector3.Normalize(right)), 0.9f, 1);
    }

    [Fact]
    public void The_left_stick_walks_the_spider_the_way_the_camera_looks()
    {
        Put(new(-20, 0.1f, -30), heading: 0);
        var ahead = Vector3.Normalize(Host.Graphics.MainCamera!.Node.Forward with { Y = 0 });
        Tilt(Pad.LeftStick, 0, 1);
        Seconds(1);
        var from = Pip.Node.Position;
        Seconds(0.5f);
        Tilt(Pad.LeftStick, 0, 0);

        var way = (Pip.Node.Position - from) with { Y = 0 };
        Assert.InRange(way.Length(), 5, 10);
        Assert.InRange(Vector3.Normalize(way).Dot(ahead), 0.9f, 1);
    }

    [Fact]
    public void A_neighbour_on_the_table_turns_round_to_face_the_player_who_comes_near()
    {
        var nib = Game.Spiders.Single(spider => spider.Node.Name == "Nib").Node;
        Seconds(1);
        // Twelve units behind and three to the side puts the player about 166 degrees from where
        // Nib looks, so Nib has to turn nearly half round.
        var behind = nib.Position - nib.Forward * 12 + nib.Right * 3 + nib.Up * 0.5f;
        Put(behind, heading: 0);
        var pattered = false;
        for (var frame = 0; frame < 4 / FrameTime; frame++, Frames())
            pattered |= Host.Audio.Playing.Any(sound => sound.Path == "event:/game/spider/step");

        var toPip = Vector3.Normalize((Pip.Node.Position - nib.Position).OnPlane(nib.Up));
        // Both directions lie in Nib's own ground plane, and 0.8 accepts a facing within about 37
        // degrees.
        Assert.InRange(nib.Forward.Dot(toPip), 0.8f, 1);
        Assert.True(pattered, "Nib's feet made no sound on the table as it turned.");
    }

    /// <summary>Turns the view with the mouse until it looks along -x.</summary>
    /// <summary>Turns the view level and the way given, as a player does who wants to go back that way.</summary>
    private void FaceTheWay(Vector3 way)
    {
        // Gives up quietly after ten tries, leaving the view wherever it got to.
        for (var tries = 0; tries < 10; tries++)
        {
            var forward = Host.Graphics.MainCamera!.Node.Forward;
            var error = (forward with { Y = 0 }).SignedAngleTo(way, Vector3.Up);
            // The clamp matters because rounding can push the component just past 1, where Asin
            // returns NaN.
            var lookingUp = MathF.Asin(Math.Clamp(forward.Y, -1, 1)) * Scalar.DegreesPerRadian;
            if (MathF.Abs(error) < 10 && MathF.Abs(lookingUp) < 30)
                return;

            // A quarter of a degree for each pixel, or so: level first, so that the heading can be read at all.
            MoveMouseBy(new(MathF.Abs(lookingUp) < 60 ? error * 3 : 0, lookingUp * 4));
            // Lets the camera follow the mouse before it is read again. At about a quarter of a
            // degree per pixel, an error of 40 becomes 120 pixels and some 30 degrees, so each try
            // closes most of the gap without overshooting.
            Frames(5);
        }
    }

    private void Put(Vector3 at, float heading)
    {
        Pip.Respawn(at, Quaternion.Euler(0, heading, 0));
        Frames(5);
    }
}
