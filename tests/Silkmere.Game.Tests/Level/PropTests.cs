/*
 * Covers a banana dispenser worked through two spring-loaded buttons, and props that shatter.
 * Dispenser builds the buttons as bodies on sliding joints, and Hold pushes one with a force, so
 * the dispenser reacts to real travel and not to a call. The breaking tests let props fall to the
 * floor or call Break directly, then look at the events and at which nodes are still alive.
 */
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Level;

/// <summary>The banana dispenser's two push buttons and a prop that shatters.</summary>
public sealed class PropTests : Rig
{
    /// <summary>
    /// Held for 2.5 s at an interval of 1, the continuous button gives bananas at about 0, 1 and 2
    /// s, which makes three; 0.5 s gives only the first. In the one-shot row the 3 is a number of
    /// presses, not seconds.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 3)]
    [InlineData(true, 2.5f, 3)]
    [InlineData(true, 0.5f, 1)]
    public void The_one_shot_button_gives_one_banana_a_press_and_the_other_one_at_once_and_then_one_an_interval(
        bool continuous, float held, int bananas)
    {
        var (spawner, oneShot, more) = Dispenser();
        var spawned = 0;
        spawner.onBananaSpawnedEvent.Add(() => spawned++);
        var button = continuous ? more : oneShot;

        // The continuous button held down for a while, the other pressed as many times.
        var (presses, each) = continuous ? (1, held) : ((int)held, 0.3f);
        for (var press = 0; press < presses; press++)
            Hold(button, each);

        Assert.Equal(bananas, spawned);
    }

    [Fact]
    public void A_hard_knock_breaks_a_prop_once_into_its_pieces_and_lets_out_what_was_inside()
    {
        SpawnFloor();
        var vase = SpawnCrate(new(0, 30, 0));
        vase.Node.Add(new MovableObject { colliders = [vase.Node.Get<BoxCollider>()] });
        // The piece is a child of the prop and is put to sleep as an inactive node when the prop
        // starts, until a break brings it out.
        var piece = vase.Node.Add("Piece", new(0, 1, 0)).With(new RigidBody(), new BoxCollider(new(0.5f)));
        var (breaks, insides) = (0, 0);
        var breakable = vase.Node.Add(new BreakableObject
        {
            brokenPieces = [piece],
            objectInside = () =>
            {
                insides++;
                return new Node("Ring").With(new RigidBody(), new SphereCollider(0.3f));
            },
        });
        breakable.onBreakEvent.Add(() => breaks++);
        Frames();
        Assert.False(piece.Active);

        breakable.SetBreakable(false);
        // Time enough to fall from 30 to the floor; the knock does nothing because breaking is
        // switched off.
        Seconds(3);
        Assert.Equal((0, true), (breaks, vase.Node.IsAlive));

        // A direct call breaks the prop even though SetBreakable(false) still holds, so that
        // switch stops knocks only. The second call must add neither an event nor another ring.
        breakable.Break();
        breakable.Break();
        Frames(2);
        Assert.Equal((1, 1, false), (breaks, insides, vase.Node.IsAlive));
        // The piece has to move to the scene's root, as it would otherwise go with the prop's
        // node.
        Assert.True(piece.Active && piece.Parent == Host.Stage.Scene.Root);
        Assert.NotNull(Host.Stage.FindNamed("Ring"));
    }

    [Fact]
    public void A_prop_that_falls_hard_enough_breaks_and_one_set_down_gently_does_not()
    {
        SpawnFloor();
        // The height also sets X, which keeps the two props far apart, at 120 and 3.6, so that
        // they cannot strike each other.
        RigidBody Dropped(float height, float threshold)
        {
            var prop = SpawnCrate(new(height * 3, height, 0));
            prop.Node.Add(new MovableObject { colliders = [prop.Node.Get<BoxCollider>()] });
            prop.Node.Add(new BreakableObject { breakThreshold = threshold });
            return prop;
        }

        var (high, low) = (Dropped(40, 300), Dropped(1.2f, 300));
        Seconds(3);
        Assert.Equal((false, true), (high.Node.IsAlive, low.Node.IsAlive));
    }

    private (BananaSpawner Spawner, RigidBody OneShot, RigidBody Continuous) Dispenser()
    {
        // The mount is turned 90 degrees about X, so the button slides vertically along the
        // mount's forward axis, between 0 and 1.
        RigidBody Button(float x)
        {
            var mount = Spawn(new Vector3(x, 10, 0));
            mount.LocalRotation = Quaternion.Euler(90, 0, 0);
            var button = mount.Add(new Node("Button")
                .With(new RigidBody { UsesGravity = false }, new BoxCollider(new(1))));
            button.Add(new ConfigurableJoint { Axis = Vector3.Forward, Limits = (0, 1), Spring = new(40, 4) });
            return button.Get<RigidBody>();
        }

        var (oneShot, continuous) = (Button(0), Button(4));
        var spawner = Spawn(new BananaSpawner
        {
            bananaTemplate = () => new Node("Banana").With(new RigidBody(), new SphereCollider(0.5f)),
            spawnPosition = Spawn(new Vector3(30, 20, 0)),
            buttonOneShot = oneShot,
            buttonContinuous = continuous,
            buttonOnThreshold = 0.6f,
            buttonOffThreshold = 0.2f,
            spawnInterval = 1,
        }).Get<BananaSpawner>();
        Frames();
        return (spawner, oneShot, continuous);
    }

    /// <summary>Pushes a button in and holds it there, then lets it spring back.</summary>
    private void Hold(RigidBody button, float seconds)
    {
        // The push is repeated each frame, as a force acts only for the step it is given in. At
        // 200 it far exceeds the spring, which needs 40 to be pressed in by the full 1.
        for (var frame = 0; frame * FrameTime < seconds; frame++)
        {
            button.AddForce(button.Node.Parent!.Forward * 200);
            Frames();
        }

        // Gives the spring time to bring the button back below its off threshold, so the next
        // press counts as a new one. A continuous button that stayed in would go on giving bananas
        // here.
        Seconds(1.5f);
    }
}
