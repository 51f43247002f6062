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

    /// <summary>Puts Pip down, then turns the view with the mouse until it looks the given way.</summary>
    private void Put(Vector3 at, Vector3 way)
    {
        Pip.Respawn(at, Quaternion.Looking(way with { Y = 0 }));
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

    /// <summary>Holds W until the walk is done, or for at most so many seconds.</summary>
    private void Walk(float seconds, Func<bool> done)
    {
        Host.Input.Devices.Set(Key.W, 1);
        for (var frame = 0; frame < seconds / FrameTime && !done(); frame++)
            Frames();
        Release(Key.W);
    }
}
