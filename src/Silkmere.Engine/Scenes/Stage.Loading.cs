namespace Silkmere.Engine.Scenes;

public sealed partial class Stage
{
    private readonly Dictionary<string, ScenePlan> plans = [];

    /// <summary>Raised when a scene's components have been created and enabled, before they start.</summary>
    public EventList<Scene> SceneLoaded { get; } = [];

    /// <summary>Raised when a scene has been destroyed, before the next one wakes.</summary>
    public EventList<Scene> SceneUnloaded { get; } = [];

    /// <summary>The load under way, if there is one.</summary>
    public SceneLoad? Loading { get; private set; }

    public IReadOnlyCollection<string> SceneNames => plans.Keys;

    public void Register(ScenePlan plan) => plans.Add(plan.Name, plan);

    /// <summary>
    /// Builds a scene at once. It replaces the current one at the end of this frame (of the next, when called between
    /// frames), so the caller's own scene stays whole while the caller runs. A load that fails changes nothing.
    /// </summary>
    public SceneLoad Load(string name) => Begin(name, inBackground: false);

    /// <summary>Like <see cref="Load"/>, but builds the scene on another thread while frames go on.</summary>
    public SceneLoad LoadInBackground(string name) => Begin(name, inBackground: true);

    internal void FinishLoad()
    {
        if (Loading is not { IsBuilt: true } load)
            return;

        Loading = null;
        if (load.TakeScene() is { } next)
            Replace(next);
    }

    private SceneLoad Begin(string name, bool inBackground)
    {
        if (Loading is not null)
            return SceneLoad.Refused($"The scene \"{name}\" was asked for while another is loading.");
        if (!plans.TryGetValue(name, out var plan))
            return SceneLoad.Refused($"There is no scene named \"{name}\".");

        return Loading = SceneLoad.Begin(plan, inBackground);
    }

    private void Replace(Scene next)
    {
        var old = Scene;

        // Whatever the old scene spawns as it goes down goes down with it.
        old.Root.DestroyNow();
        Scene = next;
        if (old.Name != "")
            SceneUnloaded.Invoke(old);

        next.Root.Awaken(this);
        SceneLoaded.Invoke(next);
    }
}
