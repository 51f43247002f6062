/*
 * Checks how the player's reach sensor picks one usable thing, shows its prompt and rings it on a
 * key press or a finger tap. Bells spawned ahead of Pip count their uses and remember whether
 * their prompt shows, so the tests read results from the bells and from the sensor's own list.
 * Time has to run after a bell is spawned or changed, because the sensor and the touch button
 * catch up over frames.
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;
using Silkmere.Game.Interaction;

namespace Silkmere.Game.Tests.Emotes;

public sealed class InteractionTests : EmoteRig
{
    private SpiderInteraction Reach => Pip.Node.FindBelow<SpiderInteraction>()!;

    [Fact]
    public void The_nearest_thing_shows_its_prompt_and_is_used_by_key_or_finger_but_not_from_a_wheel()
    {
        // Both bells are in reach, at 2 and 3.5 ahead, so the prompt on the nearer one shows a
        // choice by distance and not by what is reachable.
        var (near, far) = (Bell(2), Bell(3.5f));
        Seconds(0.5f);
        Assert.Equal(2, Reach.Interactables.Count);
        Assert.Contains(far, Reach.Interactables);
        Assert.Equal((true, false), (near.Shown, far.Shown));

        Tap(Key.E);
        Assert.Equal((1, 0), (near.Rings, far.Rings));

        // The near bell stays where it is but can't be used, so the prompt and the next use pass
        // to the far one.
        near.Usable = false;
        Seconds(0.5f);
        Assert.Equal((false, true), (near.Shown, far.Shown));
        TapScreen(Middle);
        Seconds(0.5f);
        Assert.True(Touch.interactButton.Node.Active);
        TapOn(Touch.interactButton.Node);
        Assert.Equal((1, 1), (near.Rings, far.Rings));

        // With a wheel's key held, E must do nothing: the far bell stays at the one ring the
        // finger gave it.
        Press(Key.Digit1);
        Tap(Key.E);
        Release(Key.Digit1);
        Assert.Equal(1, far.Rings);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_thing_destroyed_or_switched_off_within_reach_leaves_it(bool destroyed)
    {
        var bell = Bell(2);
        Seconds(0.5f);
        Assert.True(Touch.showInteractButton);
        if (destroyed)
            bell.Node.Destroy();
        else
            bell.Node.Active = false;

        // Pressed in the very next frame, before the trigger has heard that the thing is gone.
        Tap(Key.E);
        // The press itself must already find the bell gone from the list; the touch button gets
        // another half second to hide.
        Assert.Equal(0, bell.Rings);
        Assert.Empty(Reach.Interactables);
        Seconds(0.5f);
        Assert.False(Touch.showInteractButton);
    }

    [Fact]
    public void After_a_conversation_the_button_waits_out_the_cooldown()
    {
        var bell = Bell(2);
        Seconds(0.5f);
        Game.StartDialogue();
        Game.EndDialogue();
        Assert.False(Reach.CanInteractNow);
        Tap(Key.E);
        Assert.Equal(0, bell.Rings);
        // The same key that did nothing right after the dialogue works once the sensor's own
        // cooldown has run out.
        Seconds(Reach.cooldownTime);
        Tap(Key.E);
        Assert.Equal(1, bell.Rings);
    }

    private TestBell Bell(float ahead)
    {
        // Placed along Pip's facing and one unit up, so the distance ahead alone decides which
        // bell is nearer.
        var at = Pip.Node.Position + Pip.Node.Forward * ahead + Vector3.Up;
        return Spawn(at, new SphereCollider(0.5f) { IsTrigger = true }, new TestBell()).Get<TestBell>();
    }

    /// <summary>Rings each time that it is used, and says whether its prompt shows.</summary>
    private sealed class TestBell : Component, IInteractable
    {
        public int Rings { get; private set; }

        public bool Shown { get; private set; }

        public bool Usable { get; set; } = true;

        public Vector3 Position => Node.Position;

        public bool CanInteract => Usable;

        public void OnPlayerEnter(SpiderInteraction sensor) { }

        public void ShowInteractionPrompt(SpiderInteraction sensor, bool show) => Shown = show;

        public void OnInteract(SpiderInteraction sensor) => Rings++;
    }
}
