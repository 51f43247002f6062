/*
 * Runs the Workshop scene and measures what stands in it: resting props, a loose spool, a weight
 * on a spring, and Tock with its talk and its tune. Each test finds its nodes by name or type,
 * acts through keys or simply waits, and then compares positions or sound. Where Pip takes part,
 * PutPip comes before the keys, because it sets both place and facing and lets a few frames pass.
 */
using Silkmere.Content.Levels;
using Silkmere.Engine.Cameras;
using Silkmere.Engine.Dialogue;
using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Tests.Levels;

public sealed class WorkshopTests() : GameRig("Workshop")
{
    private Node Pip => Game.Player!.Node;

    [Fact]
    public void Every_prop_stays_where_it_was_put_when_the_room_is_woken()
    {
        // A sleeping prop keeps even a bad position, so the placing is tested only once it is
        // awake. Props under the Gramophone and the Jack are left out, as standing still is not
        // expected of them.
        var props = Host.Stage.All<RigidBody>().FindAll(body => body.StartsAsleep && !IsDriven(body.Node));
        var places = props.ConvertAll(prop => prop.Node.Position);
        props.ForEach(prop => prop.Wake());
        Seconds(4);

        // Assert.All passes on an empty list, so the count makes sure that there were props to
        // check.
        Assert.InRange(props.Count, 60, int.MaxValue);
        Assert.All(props, (prop, i) => Assert.True(prop.Node.Position.DistanceTo(places[i]) < 1.5f, prop.Node.Path));

        static bool IsDriven(Node prop) => prop.Parent!.Name is "Gramophone" or "Jack";
    }

    [Fact]
    public void Pip_nudges_aside_a_loose_spool_that_it_walks_into()
    {
        // A height below 1 picks a spool that lies on the floor, where Pip can walk into it.
        var spool = Host.Stage.All<RigidBody>()
            .First(body => body.Node.Name == "Spool" && body.Node.Position.Y < 1).Node;
        var at = spool.Position;
        // The view direction is flattened and Pip is put twelve units short of the spool along it,
        // so that walking forward leads straight into the spool.
        var ahead = Host.Graphics.MainCamera!.Node.Forward with { Y = 0 };
        PutPip((at - Vector3.Normalize(ahead) * 12) with { Y = 0.1f }, facing: at);
        Hold(Key.W, 1.5f);

        Assert.InRange(spool.Position.DistanceTo(at), 2, 40);
        Assert.InRange(Pip.Position.Y, 0, 1);
    }

    [Fact]
    public void The_weight_bobs_about_the_sag_of_its_spring()
    {
        var weight = Named("Weight");
        // The height is read before the weight has dropped. With 8 * 25 / 30 = 6.67 as the sag,
        // the lowest point should lie 13.3 below it; the minimum is kept because the weight comes
        // up again.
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
        PutPip(tock.Position with { Y = 0.1f } + tock.Right * 12, facing: tock.Position);
        Tap(Key.E);
        Assert.True(Host.Stage.Find<SubtitlePanel>()!.Words.VisibleCharacters < 10);
        Seconds(2);
        var stop = tock.Position;
        Assert.InRange(director.Node.Position.DistanceTo(stop), 20, 35);

        // The talk's length is left open, but the bound of ten presses keeps one that never ends
        // from hanging the test. Positions are compared exactly: Tock may not creep while talking.
        for (var presses = 0; Host.Dialogue.IsTalking; presses++)
        {
            Assert.True(presses < 10 && stop == tock.Position);
            Tap(Key.E);
        }

        Seconds(2);
        Assert.InRange(director.Node.Position.DistanceTo(Pip.Position), 8, 20);
        Assert.Equal(GameController.GameState.Running, Game.State);
        Assert.InRange(tock.Position.DistanceTo(stop), 10, 20);
        LabelSaying("Come back after lap 412");
    }

    [Fact]
    public void Tock_s_tune_passes_from_one_ear_to_the_other()
    {
        Settings.SetMusicVolume(0);
        // Eight readings in a row follow the tune as it moves; only the first and the last have to
        // lie clearly on opposite sides.
        var sides = Enumerable.Range(0, 8).Select(_ => Hear(1).Side).ToList();
        Assert.True(sides[0] > 0.1f && sides[^1] < -0.1f, string.Join(", ", sides));
    }

    private Node Named(string name) => Host.Stage.FindNamed(name)!;

    /// <summary>Puts Pip on the floor, facing something; from there on, only the controls move it.</summary>
    private void PutPip(Vector3 at, Vector3 facing)
    {
        Game.MovePlayer(at);
        Pip.Rotation = Quaternion.Looking((facing - at) with { Y = 0 });
        Game.Player!.Respawn(Pip.Position, Pip.Rotation);
        Frames(5);
    }
}
