using Silkmere.Engine.Input;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Player;

/// <summary>Walks that a player makes with W alone, after turning the view with the mouse.</summary>
public sealed class CourseTests() : GameRig("Workshop")
{
    private BodyMovement Pip => Game.Player!;

    private Node Eye => Host.Graphics.MainCamera!.Node;

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(30)]
    public void From_the_floor_up_the_west_wall_and_onto_the_ceiling(float heading)
    {
        Put(new(-60, 0.1f, -15), Quaternion.Euler(0, 270 + heading, 0) * Vector3.Forward);
        var (ceiling, falls) = (false, 0);
        Walk(20, () =>
        {
            // Near the top, the player looks up to see the ceiling that it walks onto.
            if (Pip.Node.Position.Y > 90)
                LookUpTo(60);
            ceiling |= Pip.Node.Up.Y < -0.9f && Pip.Node.Position.Y > 120;
            falls += Pip.State == BodyMovement.MovementState.Jumping ? 1 : 0;
            return ceiling;
        });

        Assert.True(ceiling, $"Reached {Pip.Node.Position}, facing {Pip.Node.Up}");
        Assert.Equal(0, falls);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(120)]
    [InlineData(240)]
    public void Down_a_table_leg_to_the_floor(float side)
    {
        var table = Host.Stage.FindNamed("Table")!;
        var foot = table.ToWorld(new Vector3(30, 0, 17));
        var outward = Quaternion.About(Vector3.Up, side) * table.Right;
        Pip.Respawn(foot + Vector3.Up * 20 + outward * 2.2f, Quaternion.Looking(Vector3.Down, outward));
        Seconds(1.5f);

        var (floor, falls) = (false, 0);
        SteerToward(foot + outward * 12, 15, () =>
        {
            floor |= Pip.Node.Up.Y > 0.9f && Pip.Node.Position.Y < 1;
            falls += Pip.State == BodyMovement.MovementState.Jumping ? 1 : 0;
            return floor;
        });

        Assert.True(floor, $"Reached {Pip.Node.Position}, facing {Pip.Node.Up}");
        Assert.Equal(0, falls);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(-20)]
    public void Onto_the_big_ball_with_a_jump_and_over_it(float heading)
    {
        var ball = Host.Stage.FindNamed("Big ball")!;
        var way = Quaternion.About(Vector3.Up, heading) * Vector3.Left;
        var start = (ball.Position with { Y = 0.1f }) - way * 20;
        Put(start, way);

        // The ball leans out over the floor, so the player jumps onto it, and walks on over the top.
        var (highest, landed, falls) = (0f, false, 0);
        var gone = () => (Pip.Node.Position - start).Dot(way);
        Walk(4, () => gone() > 6);
        Tap(Key.Space);
        Walk(15, () =>
        {
            highest = MathF.Max(highest, Pip.Node.Position.Y);
            landed |= Pip.State == BodyMovement.MovementState.Walking && Pip.Node.Position.Y > 5;
            falls += landed && Pip.State == BodyMovement.MovementState.Jumping ? 1 : 0;
            return gone() > 34 && Pip.Node.Up.Y > 0.9f;
        });

        Assert.True(gone() > 34, $"Reached {Pip.Node.Position}, facing {Pip.Node.Up}");
        Assert.InRange(highest, 17, 25);
        Assert.Equal((true, 0), (landed, falls));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    public void Over_the_edge_of_the_table_and_under_its_top(float heading)
    {
        var table = Host.Stage.FindNamed("Table")!;
        var top = table.Position + Vector3.Up * 36;
        var way = Quaternion.About(Vector3.Up, heading) * table.Forward;
        var edge = heading % 180 == 0 ? 22 : 35;
        Put(top + way * (edge - 9) + Vector3.Up * 0.1f, way);

        // Over the edge the side faces away from the camera, and up it is up the screen: the player holds S.
        var (under, falls) = (false, 0);
        Walk(10, () => Pip.Node.Up.Y < 0.5f);
        Hold(Key.S, 6, () =>
        {
            under |= Pip.Node.Up.Y < -0.9f && Pip.Node.Position.Y > 30;
            falls += Pip.State == BodyMovement.MovementState.Jumping ? 1 : 0;
            return under;
        });

        Assert.True(under, $"Reached {Pip.Node.Position}, facing {Pip.Node.Up}");
        Assert.Equal(0, falls);
    }

    [Theory]
    [InlineData(-10)]
    [InlineData(0)]
    [InlineData(10)]
    public void Up_the_wall_under_a_shelf_and_round_it_onto_its_top(float along)
    {
        var shelf = Host.Stage.Scene.Root.Tree().Where(node => node.Name == "Shelf").MinBy(node => node.Position.Y)!;
        var outward = shelf.Rotation * Vector3.Back;
        var foot = shelf.ToWorld(new(along, -20, 0)) + outward * 0.1f;
        Pip.Respawn(foot, Quaternion.Looking(Vector3.Up, outward));
        TurnViewTo(-outward);
        var (onTop, falls) = (false, 0);
        Walk(12, () =>
        {
            // Near the shelf, the player looks up to see the underside that it walks onto.
            if (Pip.Node.Position.Y > shelf.Position.Y - 8)
                LookUpTo(50);
            onTop |= Pip.Node.Up.Y > 0.9f && Pip.Node.Position.Y > shelf.Position.Y - 0.5f;
            falls += Pip.State == BodyMovement.MovementState.Jumping ? 1 : 0;
            return onTop;
        });

        Assert.True(onTop, $"Reached {Pip.Node.Position}, facing {Pip.Node.Up}");
        Assert.Equal(0, falls);
    }

    /// <summary>Puts Pip down on the floor, and turns the view the way that it faces.</summary>
    private void Put(Vector3 at, Vector3 way)
    {
        Pip.Respawn(at, Quaternion.Looking(way with { Y = 0 }));
        TurnViewTo(way);
    }

    /// <summary>Turns the view with the mouse until it looks the given way, seen from above.</summary>
    private void TurnViewTo(Vector3 way)
    {
        Frames(10);
        for (var tries = 0; tries < 40; tries++)
        {
            var error = (Eye.Forward with { Y = 0 }).SignedAngleTo(way with { Y = 0 }, Vector3.Up);
            if (MathF.Abs(error) < 1.5f)
                return;
            MoveMouseBy(new(error * 3, 0));
            Frames(3);
        }

        Assert.Fail($"The view would not turn to {way}");
    }

    /// <summary>Moves the mouse a little toward a pitch of the view, in degrees above the horizon.</summary>
    private void LookUpTo(float pitch)
    {
        var error = pitch - (90 - Scalar.Acos(Eye.Forward.Y));
        if (MathF.Abs(error) > 3)
            Host.Input.Devices.MoveMouse(Host.Input.Pointers.MousePosition, new(0, -error));
    }

    /// <summary>
    /// Looks toward the goal with the mouse, and holds whichever of W, A, S and D moves up, left, down or right on the
    /// screen toward where the goal is seen.
    /// </summary>
    private void SteerToward(Vector3 goal, float seconds, Func<bool> done)
    {
        var held = Key.W;
        Host.Input.Devices.Set(held, 1);
        for (var frame = 0; frame < seconds / FrameTime && !done(); frame++)
        {
            var camera = Host.Graphics.MainCamera!;
            var toGoal = Vector3.Normalize(goal - camera.Node.Position);
            var yaw = (camera.Node.Forward with { Y = 0 }).SignedAngleTo(toGoal with { Y = 0 }, Vector3.Up);
            var pitch = (MathF.Asin(toGoal.Y) - MathF.Asin(camera.Node.Forward.Y)) * Scalar.DegreesPerRadian;
            Host.Input.Devices.MoveMouse(Host.Input.Pointers.MousePosition, new(yaw * 0.3f, -pitch * 0.3f));
            if (frame % 10 == 0 && camera.ToScreen(Pip.Node.Position) is { } from && camera.ToScreen(goal) is { } to)
            {
                var d = to - from;
                var key = MathF.Abs(d.X) > MathF.Abs(d.Y) ? (d.X > 0 ? Key.D : Key.A) : (d.Y < 0 ? Key.W : Key.S);
                if (key != held)
                {
                    Release(held);
                    Host.Input.Devices.Set(held = key, 1);
                }
            }

            Frames();
        }

        Release(held);
    }

    /// <summary>Holds W until the walk is done, or for at most so many seconds.</summary>
    private void Walk(float seconds, Func<bool> done) => Hold(Key.W, seconds, done);

    /// <summary>Holds a key until the walk is done, or for at most so many seconds.</summary>
    private void Hold(Key key, float seconds, Func<bool> done)
    {
        Host.Input.Devices.Set(key, 1);
        for (var frame = 0; frame < seconds / FrameTime && !done(); frame++)
            Frames();
        Release(key);
    }
}
