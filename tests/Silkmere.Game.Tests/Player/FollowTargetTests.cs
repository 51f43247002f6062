/*
 * Checks where the point that the camera follows sits relative to Pip: after a fixed offset, on
 * the ceiling and in a monologue. Frames pass before a height is read, so that the rig has moved.
 */
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Player;

public sealed class FollowTargetTests : CameraRig
{
    private FollowTarget Rig => Cameras.FollowCameraFollowTarget;

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 20)]
    public void A_fixed_offset_ends_with_a_reset_and_outlasts_an_update(bool update, float height)
    {
        PutPipOn(new(-58, 10, -60), Vector3.Down);
        Rig.ChangeCameraOffset(new(0, 20, 0));
        // An update must leave the fixed height of 20, and a reset must bring back the usual 3.
        if (update)
            Rig.UpdateOffsets();
        else
            Rig.ResetCameraOffsets();
        Frames(2);
        Assert.Equal(height, Rig.Node.Position.Y - Pip.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void The_rig_stays_off_the_ceiling_when_Pip_walks_upside_down()
    {
        PutPipOn(new(-40, 60, -40), Vector3.Up);
        // Pip hangs head down here, so the usual 3 units point downward.
        Assert.Equal(-3, Rig.Node.Position.Y - Pip.Position.Y, tolerance: 0.05f);
    }

    [Fact]
    public void In_a_monologue_the_dialogue_focus_sits_on_Pip()
    {
        Game.IsMonolog = true;
        Cameras.StartDialogue();
        Frames(2);
        // A height of 3 and a distance of about 3 together put the focus straight above Pip.
        Assert.Equal(Pip.Position.Y + 3, Rig.Node.Position.Y, tolerance: 0.01f);
        Assert.InRange(Rig.Node.Position.DistanceTo(Pip.Position), 2.9f, 3.1f);
        Cameras.EndDialogue();
    }
}
