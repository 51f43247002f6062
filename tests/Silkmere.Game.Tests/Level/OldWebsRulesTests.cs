/*
 * Checks a quest counter that goes down with each removed web, and dust whose Z scale keeps to the
 * length of a silk thread. The counter is driven by direct calls. The dust is attached to a thread
 * between two kinematic joints, and Lay then moves one end and lays the thread anew.
 */
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Player;

namespace Silkmere.Game.Tests.Level;

/// <summary>The old webs' rules: the count of webs to clear, and the dust that stretches along its thread.</summary>
public sealed class OldWebsRulesTests : WebRig
{
    /// <summary>
    /// The count runs on below zero, and each removal that leaves it at zero or less announces.
    /// With 3 webs and 5 removals it ends at -2, and removals 3, 4 and 5 make three announcements.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(4, 3, 0)]
    [InlineData(4, 4, 1)]
    [InlineData(3, 5, 3)]
    [InlineData(0, 1, 1)]
    public void The_last_web_removed_says_that_all_are_gone_and_every_removal_after_it_says_so_again(
        int webs, int removals, int announced)
    {
        var sweep = Spawn(new QuestRemoveSpiderWebs { amountOfSpiderWebsToRemove = webs })
            .Get<QuestRemoveSpiderWebs>();
        var heard = 0;
        sweep.onAllSpiderWebsRemovedEvent.Add(() => heard++);
        Frames(2);
        Assert.Equal(webs, sweep.activeSpiderWebs);

        for (var i = 0; i < removals; i++)
            sweep.SpiderWebRemoved();
        Assert.Equal((webs - removals, announced), (sweep.activeSpiderWebs, heard));
    }

    [Fact]
    public void The_dust_is_as_long_as_its_thread_when_laid_follows_it_and_after_a_pause_follows_it_again()
    {
        // Ends that hold still: the thread is laid once, before the dust listens, and never again by itself.
        var fixedEnd = Joint(new(-110, 30, -20));
        var freeEnd = Joint(new(-110, 30, -44));
        fixedEnd.rb!.IsKinematic = freeEnd.rb!.IsKinematic = true;
        // Stays null until ConnectWebJoints calls the template, which hands the dust out through
        // this variable.
        DustParticlesOldSpiderWeb? dust = null;
        Web.ConnectWebJoints(fixedEnd, freeEnd, Color.White, playAnimation: false, template: () =>
        {
            var thread = Content.Models.Silk.Thread();
            var cloud = thread.Add(new Node("Dust"));
            dust = new() { webThread = thread.Get<WebThread>(), dustParticleSystemTransform = cloud };
            return thread.With(dust);
        });
        Frames(2);
        var cloud = dust!.dustParticleSystemTransform!;
        // The ends lie at Z -20 and -44, so the thread is 24 long; only Z stretches, while X and Y
        // stay 1.
        Assert.Equal(24, cloud.LocalScale.Z, 0.5f);
        Assert.Equal((1f, 1f), (cloud.LocalScale.X, cloud.LocalScale.Y));

        Lay(freeEnd, new(-110, 30, -60));
        Assert.Equal(40, cloud.LocalScale.Z, 0.5f);

        // While disabled the dust misses the laying at length 10 and keeps its 40. Enabled again,
        // it takes 30 from the next laying.
        dust.Enabled = false;
        Lay(freeEnd, new(-110, 30, -30));
        Assert.Equal(40, cloud.LocalScale.Z, 0.5f);
        dust.Enabled = true;
        Lay(freeEnd, new(-110, 30, -50));
        Assert.Equal(30, cloud.LocalScale.Z, 0.5f);
    }

    /// <summary>
    /// Moves one end and forces the thread to be laid again, since kinematic ends would not bring
    /// that about. The joint must already have a thread attached.
    /// </summary>
    private void Lay(WebJoint joint, Vector3 at)
    {
        joint.rb!.Node.Position = at;
        joint.AttachedWebThreads[0].UpdateWebThread(alwaysExecute: true);
        Frames(1);
    }

    private static WebJoint Joint(Vector3 at, Node? on = null)
    {
        var node = Web.webJointTemplate();
        Web.webJointContainer.Add(node);
        node.Get<WebJoint>().SetupWebJoint(on, at);
        return node.Get<WebJoint>();
    }
}
