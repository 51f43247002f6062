/*
 * Checks how scenes are loaded, replaced and reported, both directly and in the background. Scenes
 * are registered under a name with the actions that build them, and a load by that name takes
 * effect as frames run. The tests watch the order of events, what survives a change of scene, the
 * progress of a load that is held halfway, and the state left behind by one that fails.
 */
namespace Silkmere.Engine.Tests.Scenes;

public sealed class LoadingTests : Rig
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_load_replaces_the_scene_and_spares_what_is_kept()
    {
        Host.Stage.Register(new("Shed", scene => scene.Root.Add("Pot").Add(new Probe("pot", calls))));
        Host.Stage.Register(new("Attic", scene => scene.Root.Add("Boot").Add(new Probe("boot", calls))));
        Host.Stage.Load("Shed");
        Frames();
        var kept = Spawn();
        Host.Stage.Keep(kept);
        Host.Stage.SceneUnloaded.Add(scene => calls.Add($"{scene.Name} unloaded"));
        Host.Stage.SceneLoaded.Add(scene => calls.Add($"{scene.Name} loaded"));

        Host.Stage.Load("Attic");
        Frames();

        // The old scene is gone and reported before the new one is created. The boot has not
        // started yet when the load is announced.
        Assert.Equal(
            ["pot disabled", "pot destroyed", "Shed unloaded", "boot created", "boot enabled", "Attic loaded"],
            calls.TakeLast(6));
        Assert.Equal(("Attic", true), (Host.Stage.Scene.Name, kept.IsRunning));
    }

    [Fact]
    public void Frames_go_on_during_a_background_load_and_its_progress_follows_the_work()
    {
        using SemaphoreSlim halfWay = new(0), goOn = new(0);
        // The scene has three actions, and Block holds the last one so that the test can look at a
        // load in progress.
        Host.Stage.Register(new("Attic", _ => { }, _ => { }, Block));
        Spawn(new Probe("old", calls));

        var load = Host.Stage.LoadInBackground("Attic");
        // The load must run on another thread, or this wait would never end. Once it returns, two
        // of the three actions are done.
        halfWay.Wait();
        Host.Step(FrameTime);
        var (progress, wasDone) = (load.Progress, load.IsDone);
        // Block waits for this, so it must come before the frames that are to finish the load.
        goOn.Release();
        Frames();

        Assert.Contains("old frame", calls);
        Assert.InRange(progress, 0.3f, 0.7f);
        Assert.Equal((false, 1, "Attic"), (wasDone, load.Progress, Host.Stage.Scene.Name));

        void Block(Scene scene)
        {
            halfWay.Release();
            goOn.Wait();
        }
    }

    /// <summary>
    /// One name belongs to a scene whose action throws, the other was never registered. Either way
    /// the running scene keeps its things and no load stays pending.
    /// </summary>
    [Theory]
    [InlineData("Broken", "Oops")]
    [InlineData("Nowhere", "no scene named")]
    public void A_load_that_fails_says_why_and_changes_nothing(string name, string reason)
    {
        Host.Stage.Register(new("Broken", _ => throw new InvalidOperationException("Oops")));
        var thing = Spawn();

        var load = Host.Stage.LoadInBackground(name);
        Frames();

        ExpectError(reason);
        Assert.Equal((true, true, null), (load.Failed, thing.IsRunning, Host.Stage.Loading));
    }
}
