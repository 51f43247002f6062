using Silkmere.Content.Levels;
using Silkmere.Engine.Cameras;
using Silkmere.Engine.Dialogue;
using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Tests.Levels;

public sealed class WorkshopTests() : GameRig("Workshop")
{
    private const float DegreesPerPixel = 0.11f;

    private Node Visitor => Host.Stage.Find<Visitor>()!.Node;

    [Fact]
    public void Every_prop_stays_where_it_was_put_when_the_room_is_woken()
    {
        var props = Host.Stage.All<RigidBody>().FindAll(body => body.StartsAsleep && !IsDriven(body.Node));
        var places = props.ConvertAll(prop => prop.Node.Position);
        props.ForEach(prop => prop.Wake());
        Seconds(4);

        Assert.InRange(props.Count, 60, int.MaxValue);
        Assert.All(props, (prop, i) => Assert.True(prop.Node.Position.DistanceTo(places[i]) < 1.5f, prop.Node.Path));

        static bool IsDriven(Node prop) => prop.Parent!.Name is "Gramophone" or "Jack";
    }

    [Fact]
    public void The_drawer_slides_out_to_its_stop_with_what_is_in_it()
    {
        var drawer = Named("Drawer");
        var spool = Host.Stage.All<RigidBody>().Where(body => body.Node.Name == "Spool")
            .MinBy(body => body.Node.Position.DistanceTo(drawer.Position))!.Node;
        var (shut, spoolAt) = (drawer.Position, spool.Position);

        Grab(drawer.ToWorld(new(0, 3.8f, -15)), from: drawer.ToWorld(new(0, 3.8f, -30)));
        Hold(Key.S, 0.8f);
        Seconds(2);

        Near.Equal(shut + Vector3.Back * 19, drawer.Position, 0.3f);
        Assert.InRange(spoolAt.Z - spool.Position.Z, 3, 30);
        Assert.InRange(spool.Position.Y, shut.Y, shut.Y + 6);
    }

    [Fact]
    public void The_cupboard_door_swings_open_and_stays_so()
    {
        var door = Named("Cupboard door");
        var hinge = door.Position;

        Grab(door.ToWorld(new(30, 27, -1)), from: door.ToWorld(new(30, 27, -25)));
        Hold(Key.S, 0.5f);
        Seconds(2);
        Release(Mouse.Left);
        Seconds(3);

        Assert.InRange(door.Get<HingeJoint>().Angle, 30, 116);
        Near.Equal(hinge, door.Position, 0.05f);
        Assert.InRange(door.Get<RigidBody>().AngularVelocity.Length(), 0, 1);
    }

    [Fact]
    public void Pulling_out_its_foot_brings_the_stack_down_with_a_clatter()
    {
        var blocks = Named("Stack").Children;
        Grab(blocks[1].ToWorld(Vector3.Up * 2.5f), from: blocks[1].ToWorld(new(0, 4, -12)));
        Press(Key.Space);

        Until(() => Host.Audio.Playing.Any(sound => sound.Path == "event:/game/impacts/wood"));
        Until(() => blocks[^1].Position.Y < 11);
    }

    [Fact]
    public void The_weight_bobs_about_the_sag_of_its_spring()
    {
        var weight = Named("Weight");
        var (slack, lowest) = (weight.Position.Y, float.MaxValue);
        for (var step = 0; step < 150; step++, Frames())
            lowest = MathF.Min(lowest, weight.Position.Y);

        // Let go from rest, it falls twice m g / k.
        Assert.Equal(2 * 8 * 25 / 30f, slack - lowest, tolerance: 0.6f);
    }

    [Fact]
    public void Tock_stops_for_a_talk_in_close_up_and_drives_on_afterwards()
    {
        var (tock, director) = (Host.Stage.Find<Tock>()!.Node, Host.Stage.Find<CameraDirector>()!);
        Tap(Key.E);
        Assert.True(Host.Stage.Find<SubtitlePanel>()!.Words.VisibleCharacters < 10);
        Seconds(2);
        var stop = tock.Position;
        Assert.InRange(director.Node.Position.DistanceTo(stop), 20, 35);

        for (var presses = 0; Host.Dialogue.IsTalking; presses++)
        {
            Assert.True(presses < 10 && stop == tock.Position);
            Tap(Key.E);
        }

        Seconds(2);
        Near.Equal(Visitor.Position, director.Node.Position);
        Assert.Equal(GameController.GameState.Running, Game.State);
        Assert.InRange(tock.Position.DistanceTo(stop), 10, 20);
        LabelSaying("Come back after lap 412");
    }

    [Fact]
    public void Tock_s_tune_passes_from_one_ear_to_the_other()
    {
        Settings.SetMusicVolume(0);
        var sides = Enumerable.Range(0, 8).Select(_ => Hear(1).Side).ToList();
        Assert.True(sides[0] > 0.1f && sides[^1] < -0.1f, string.Join(", ", sides));
    }

    private Node Named(string name) => Host.Stage.FindNamed(name)!;

    /// <summary>
    /// Puts the visitor near a prop; from there on, it turns to the prop and takes hold with the mouse.
    /// </summary>
    private void Grab(Vector3 point, Vector3 from)
    {
        Visitor.Position = from;
        var turn = Quaternion.Looking(point - from).EulerAngles - Visitor.Rotation.EulerAngles;
        MoveMouseBy(new Vector2(Scalar.SignedAngle(turn.Y), Scalar.SignedAngle(turn.X)) / DegreesPerPixel);
        Press(Mouse.Left);
    }
}
