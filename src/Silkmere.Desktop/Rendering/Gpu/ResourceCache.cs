namespace Silkmere.Desktop.Rendering;

/// <summary>The GPU's copies of meshes or textures: made on first use, and released when long unused.</summary>
internal sealed class ResourceCache<TSource, TResource>(Func<TSource, TResource> create) : IDisposable
    where TSource : class
    where TResource : IDisposable
{
    private const int FramesBetweenSweeps = 3600;

    private readonly Dictionary<TSource, TResource> resources = [];
    private readonly HashSet<TSource> usedLately = [];
    private int frames;

    public TResource this[TSource source]
    {
        get
        {
            usedLately.Add(source);
            return resources.TryGetValue(source, out var resource) ? resource : resources[source] = create(source);
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>Releases everything; what is still needed comes back when it is next used.</summary>
    public void Dispose()
    {
        usedLately.Clear();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var (source, resource) in resources)
        {
            if (!usedLately.Contains(source) && resources.Remove(source))
                resource.Dispose();
        }

        usedLately.Clear();
    }
}
