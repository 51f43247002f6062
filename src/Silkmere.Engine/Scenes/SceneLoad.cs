using Silkmere.Engine.Graphics;

namespace Silkmere.Engine.Scenes;

/// <summary>The load of one scene, from the request until the scene is current or the load has failed.</summary>
public sealed class SceneLoad
{
    /// <summary>The share of the progress that building stands for; the rest is waking the scene.</summary>
    private const float BuildShare = 0.9f;

    private Task<Scene?> building = Task.FromResult<Scene?>(null);
    private volatile float built;

    private SceneLoad()
    {
    }

    /// <summary>From 0 to 1, by the steps of the plan that are done. It reaches 1 when the load is over.</summary>
    public float Progress => IsDone ? 1 : built * BuildShare;

    public bool IsDone { get; private set; }

    /// <summary>Whether the load is over and the scene did not change. The reason is in the log.</summary>
    public bool Failed => IsDone && building.Result is null;

    internal bool IsBuilt => building.IsCompleted;

    /// <summary>Blocks until the background work is done, for a caller whose clock is not the real one.</summary>
    public void WaitUntilBuilt() => building.Wait();

    internal static SceneLoad Refused(string reason)
    {
        Log.Error(reason);
        return new() { IsDone = true };
    }

    internal static SceneLoad Begin(ScenePlan plan, bool inBackground)
    {
        var load = new SceneLoad();
        load.building = inBackground ? Task.Run(() => load.Build(plan)) : Task.FromResult(load.Build(plan));
        return load;
    }

    internal Scene? TakeScene()
    {
        IsDone = true;
        return building.Result;
    }

    private Scene? Build(ScenePlan plan)
    {
        var scene = new Scene(plan.Name);
        Action<Scene>[] steps = [.. plan.Steps, Scenery.Merge];
        for (var i = 0; i < steps.Length; i++)
        {
            if (!Guarded.Call(scene, static (step, scene) => step(scene), steps[i], scene))
                return null;
            built = (i + 1f) / steps.Length;
        }

        return scene;
    }
}
