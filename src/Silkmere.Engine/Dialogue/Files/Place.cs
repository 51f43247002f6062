/*
 * Ties a fault to where it was written, so that its message reads like "a.yaml:7: message".
 */
namespace Silkmere.Engine.Dialogue;

/// <summary>Where something was written.</summary>
internal readonly record struct Place(string File, long Line)
{
    public DialogueException Fault(string message) => new($"{this}: {message}");

    public override string ToString() => FormattableString.Invariant($"{File}:{Line}");
}
