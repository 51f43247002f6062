using Silkmere.Engine.Audio;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>
/// A target on the board: shown, it shrinks from its start size to its end size over a while of its own and then goes;
/// every dart that meets it while it stands scores once.
/// </summary>
public sealed class DartGunTarget : Component
{
    public float startSize { get; init; } = 2;

    public float endSize { get; init; } = 0.5f;

    /// <summary>In seconds, the shortest and the longest a target stands.</summary>
    public float minShrinkDuration { get; init; } = 10;

    public float maxShrinkDuration { get; init; } = 15;

    /// <summary>Played as it springs up.</summary>
    public SoundEmitter? showSound { get; init; }

    public event EventHandler? OnTargetHit;

    public event EventHandler? OnDeactivate;

    /// <summary>Its size less a second.</summary>
    public float shrinkRate { get; private set; }

    public float size { get; private set; }

    public MovableObject movableObject => field ??= Node.Get<MovableObject>();

    public void Activate()
    {
        Node.Active = true;
        Node.LocalScale = new(startSize);
        size = startSize;
        shrinkRate = (endSize - startSize) / Host.Random.Range(minShrinkDuration, maxShrinkDuration);
        showSound?.Play();
    }

    public void Deactivate()
    {
        movableObject.DisableSafely();
        OnDeactivate?.Invoke(this, EventArgs.Empty);
    }

    protected override void OnCreated() =>
        movableObject.OnForwardCollisionCheck += MovableObject_OnForwardCollisionCheck;

    protected override void OnFrame()
    {
        size += shrinkRate * Time.Delta;
        Node.LocalScale = new(MathF.Max(size, 0.01f));
        if (size < endSize)
            Deactivate();
    }

    private void MovableObject_OnForwardCollisionCheck(object? sender, MovableObject.OnForwardCollisionCheckEventArgs e)
    {
        if (e.other.Node.FindAbove<DartGunBullet>() is not { TargetHit: false } dart)
            return;

        dart.hitTarget();
        OnTargetHit?.Invoke(this, EventArgs.Empty);
    }
}
