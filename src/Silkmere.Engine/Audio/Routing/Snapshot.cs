namespace Silkmere.Engine.Audio;

/// <summary>A change to the mix that fades in while it is active, such as muffled music behind a menu.</summary>
public sealed class Snapshot
{
    private readonly SnapshotPlan plan;
    private float weight;

    internal Snapshot(SnapshotPlan plan) => this.plan = plan;

    public bool Active { get; set; }

    internal float Gain => float.Lerp(1, plan.Volume, weight);

    internal float Cutoff => Filter.Open * MathF.Pow(plan.LowPass / Filter.Open, weight);

    internal void Advance(float seconds) =>
        weight = Scalar.MoveTowards(weight, Active ? 1 : 0, seconds / MathF.Max(plan.Fade, Voice.Quickest));
}
