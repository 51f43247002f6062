namespace Silkmere.Engine.Dialogue;

/// <summary>One item of a conversation. If its condition holds, its script runs and it takes effect.</summary>
internal record Step
{
    public Place Place { get; init; }

    public Script? Condition { get; init; }

    public Script? Script { get; init; }

    /// <summary>The step and all that are written below it.</summary>
    public IEnumerable<Step> Tree => Below.SelectMany(step => step.Tree).Prepend(this);

    protected virtual IEnumerable<Step> Below => [];
}

internal sealed record Speech(Line Line) : Step;

/// <summary>Leaves the conversation for another, and does not come back.</summary>
internal sealed record Jump(string Target) : Step;

internal sealed record Fork(Step[] Then, Step[] Else) : Step
{
    protected override IEnumerable<Step> Below => [.. Then, .. Else];
}

/// <summary>Has a branch for each <see cref="QuestState"/>.</summary>
internal sealed record QuestFork(string Quest, Step[][] Branches) : Step
{
    protected override IEnumerable<Step> Below =>
        Branches.SelectMany(branch => branch).OrderBy(step => step.Place.Line);
}
