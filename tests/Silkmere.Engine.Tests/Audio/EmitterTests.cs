/*
 * Places emitters in the stage and judges them by the side and level of what is heard. Side is
 * negative on the left and positive on the right, and levels are compared as ratios or with an
 * earlier recording.
 */
using Silkmere.Engine.Audio;
using Silkmere.Engine.Graphics;

namespace Silkmere.Engine.Tests.Audio;

public sealed class EmitterTests : SoundRig
{
    [Fact]
    public void A_sound_moves_with_its_node_as_heard_from_the_listener_or_else_the_camera()
    {
        Spawn(new Vector3(100, 0, 0), new Camera());
        var node = Spawn(new Vector3(125, 0, 0), new SoundEmitter(Sound(Hum())) { PlaysWhenEnabled = true });
        var near = Settled();
        Assert.InRange(near.Side, 0.7f, 0.9f);

        // The node goes from 25 to the right of the camera to 50 to its left; twice the distance
        // gives half the level.
        node.Position = new(50, 0, 0);
        var further = Settled();
        Assert.InRange(further.Side, -0.9f, -0.7f);
        Assert.Equal(0.5f, further.Level / near.Level, 0.03f);

        var listener = Spawn(new Vector3(100, 0, 0), new SoundListener());
        // Facing the other way swaps left and right, which shows that the listener has taken over
        // from the camera.
        listener.Turn(Vector3.Up, 180);
        Assert.InRange(Settled().Side, 0.7f, 0.9f);
        listener.Position = new(400, 0, 0);
        Assert.True(Settled().Peak < Silence);
        listener.Destroy();
        Assert.Equal(further.Level, Settled().Level, 0.005f);
    }

    [Fact]
    public void Loops_play_once_and_go_with_their_node_while_other_sounds_overlap_and_ring_out()
    {
        SoundEmitter loop = new(Sound(Hum())), beep = new(Beep);
        var node = Spawn(new Vector3(-25, 0, 0), loop, beep);
        foreach (var emitter in new[] { loop, loop, beep, beep })
            emitter.Play();
        // The second Play of the loop adds nothing, but each beep counts: 1 + 2 = 3.
        Assert.Equal(3, Audio.Playing.Count());

        node.DestroyNow();
        // Once its node is gone the loop must not start again, so only the two beeps remain, still
        // sounding on the left.
        loop.Play();
        Assert.True(Settled().Side < -0.7f);
        Assert.Equal([Beep, Beep], Audio.Playing);
    }
}
