using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>The dust on a thread of an old web: stretched along the thread, however long it is laid.</summary>
public sealed class DustParticlesOldSpiderWeb : Component
{
    public WebThread? webThread { get; init; }

    public Node? dustParticleSystemTransform { get; init; }

    private bool started, listening;

    protected override void OnStarted()
    {
        started = true;
        Listen();
    }

    // Back from being switched off, it listens again.
    protected override void OnEnabled()
    {
        if (started)
            Listen();
    }

    protected override void OnDisabled()
    {
        if (listening && webThread is not null)
            webThread.OnWebUpdated -= WebThread_OnWebUpdated;
        listening = false;
    }

    private void Listen()
    {
        if (listening || webThread is null)
            return;

        webThread.OnWebUpdated += WebThread_OnWebUpdated;
        listening = true;

        // A thread laid before the dust listened, and never moved since, still has its length.
        Stretch(webThread.capsuleCollider.Height);
    }

    private void WebThread_OnWebUpdated(object? sender, WebThread.OnWebUpdatedEventArgs e) => Stretch(e.length);

    private void Stretch(float length)
    {
        if (dustParticleSystemTransform is not null)
            dustParticleSystemTransform.LocalScale = new(1, 1, length);
    }
}
