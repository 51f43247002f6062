namespace Silkmere.Engine.Physics;

public abstract partial class Joint
{
    private bool isWatched;
    private (float Linear, float Angular) strain;

    /// <summary>The impulses that held the joint together in the last substep.</summary>
    private protected abstract (float Linear, float Angular) Impulses { get; }

    internal void AddUpStrain()
    {
        var (linear, angular) = Impulses;
        strain = (strain.Linear + linear, strain.Angular + angular);
    }

    internal bool GivesWay()
    {
        var (linear, angular) = strain;
        strain = default;
        return linear > BreakForce * Clock.Step || angular > BreakTorque * Clock.Step;
    }

    internal void Break()
    {
        // Whoever heard of an earlier break in this step may have taken the joint away.
        if (!IsRunning)
            return;

        DestroyNow();
        Node.Send(static (to, joint) => to.OnJointBroke(joint), this);
    }

    private void WatchStrain()
    {
        var wanted = IsConnected && float.IsFinite(MathF.Min(BreakForce, BreakTorque));
        if (wanted && !isWatched)
            Host.Physics.Breakable.Add(this);
        else if (isWatched && !wanted)
            Host.Physics.Breakable.Remove(this);
        isWatched = wanted;
    }
}
