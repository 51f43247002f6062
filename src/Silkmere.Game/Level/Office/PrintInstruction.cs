namespace Silkmere.Game.Level;

/// <summary>One print run: the pages it prints, in order. It holds at least as many as the printer prints.</summary>
public sealed record PrintInstruction(IReadOnlyList<Func<Node>> pages);
