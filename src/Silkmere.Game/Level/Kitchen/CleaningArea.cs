using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>
/// The inside of a dishwasher: while it washes, whatever dirty prop lies in it comes clean, and a burned one loses its
/// burn. It sits on a trigger collider.
/// </summary>
public sealed class CleaningArea : Component
{
    private readonly List<CleanableObject> cleanableObjects = [];
    private readonly List<BurnableObject> burnableObjects = [];
    private BackupCheck? backupCheck;

    /// <summary>Dirt and burn taken each second, as a share of the prop's own washing time.</summary>
    public float cleaningPower { get; init; } = 1;

    public float backupCheckInterval { get; init; } = 1;

    public bool isCleaning { get; private set; }

    public IReadOnlyList<CleanableObject> CleanableObjects => cleanableObjects;

    public IReadOnlyList<BurnableObject> BurnableObjects => burnableObjects;

    public void StartCleaning() => isCleaning = true;

    public void FinishCleaning() => isCleaning = false;

    protected override void OnTriggerEntered(Collider other) => Enter(other);

    protected override void OnTriggerStayed(Collider other)
    {
        if (backupCheck is { IsDue: true })
            Enter(other);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.FindAbove<CleanableObject>() is { } cleanable)
            cleanableObjects.Remove(cleanable);
        else if (other.Node.FindAbove<BurnableObject>() is { } burnable)
            burnableObjects.Remove(burnable);
    }

    protected override void OnPhysicsStep() => (backupCheck ??= new(backupCheckInterval)).Step(Time.Delta);

    protected override void OnFrame()
    {
        if (!isCleaning)
            return;

        var power = cleaningPower * Time.Delta;
        for (var i = cleanableObjects.Count - 1; i >= 0; i--)
        {
            var cleanable = cleanableObjects[i];
            if (!cleanable.Exists())
            {
                cleanableObjects.RemoveAt(i);
                continue;
            }

            cleanable.RemoveDirtAmountPeriodically(power);
            if (cleanable.IsCleaned)
                cleanableObjects.RemoveAt(i);
        }

        for (var i = 0; i < burnableObjects.Count; i++)
        {
            if (burnableObjects[i].Exists())
                burnableObjects[i].RemoveBurnAmount(power);
        }
    }

    /// <summary>A prop that can be both dirty and burned is washed only of its dirt.</summary>
    private void Enter(Collider other)
    {
        var node = other.Node;
        if (node.FindAbove<CleanableObject>() is { } cleanable)
        {
            if (!cleanable.IsCleaned && !cleanableObjects.Contains(cleanable))
                cleanableObjects.Add(cleanable);
        }
        else if (node.FindAbove<BurnableObject>() is { } burnable && !burnableObjects.Contains(burnable))
        {
            burnableObjects.Add(burnable);
        }
    }
}
