namespace Silkmere.Game.Menus;

/// <summary>
/// Shows the things that belong to this build and hides those that belong to others: every listed thing is hidden,
/// then this build's own are shown, then those that this build must not have are hidden again.
/// </summary>
public sealed class ReleaseIncludeExclude : Component
{
    /// <summary>Which build this is, fixed when the game is built. This is the touch screens' build.</summary>
    public const ReleaseType Build = ReleaseType.Android;

    public IReadOnlyList<Node> includeInStoreRelease { get; init; } = [];

    public IReadOnlyList<Node> includeInStoreDemo { get; init; } = [];

    public IReadOnlyList<Node> includeInStorePlaytest { get; init; } = [];

    public IReadOnlyList<Node> includeInMobile { get; init; } = [];

    public IReadOnlyList<Node> excludeFromMobile { get; init; } = [];

    /// <summary>The build whose lists are followed; this build's own unless a test asks for another.</summary>
    public ReleaseType releaseType { get; init; } = Build;

    protected override void OnStarted()
    {
        IEnumerable<Node> listed = [.. includeInStoreRelease, .. includeInStoreDemo, .. includeInStorePlaytest,
            .. includeInMobile];
        foreach (var node in listed)
            node.Active = false;
        foreach (var node in Own())
            node.Active = true;
        if (IsMobile)
        {
            foreach (var node in excludeFromMobile)
                node.Active = false;
        }
    }

    private bool IsMobile => releaseType is ReleaseType.Android or ReleaseType.iOS;

    private IReadOnlyList<Node> Own() => releaseType switch
    {
        ReleaseType.Store_Release or ReleaseType.Store_Benefactor => includeInStoreRelease,
        ReleaseType.Store_Demo => includeInStoreDemo,
        ReleaseType.Android or ReleaseType.iOS => includeInMobile,
        _ => [],
    };
}
