/*
 * Adds what each physics callback hands over to a list of its own, in order of arrival, for tests
 * to count or compare. Nothing here clears the lists, so they cover the component's whole life. A
 * contact's start is kept as a Contact but its end as the other collider, so tests match the two
 * by count.
 */
using Silkmere.Engine.Physics;

namespace Silkmere.Engine.Tests.Physics;

/// <summary>Notes what physics tells its node.</summary>
internal sealed class Witness : Component
{
    public List<Contact> Began { get; } = [];
    public List<Contact> Stayed { get; } = [];
    public List<Collider> Ended { get; } = [];
    public List<Collider> Entered { get; } = [];
    public List<Collider> Inside { get; } = [];
    public List<Collider> Exited { get; } = [];
    public List<Joint> Broken { get; } = [];

    protected override void OnContactBegan(Contact contact) => Began.Add(contact);

    protected override void OnContactStayed(Contact contact) => Stayed.Add(contact);

    protected override void OnContactEnded(Collider other) => Ended.Add(other);

    protected override void OnTriggerEntered(Collider other) => Entered.Add(other);

    protected override void OnTriggerStayed(Collider other) => Inside.Add(other);

    protected override void OnTriggerExited(Collider other) => Exited.Add(other);

    protected override void OnJointBroke(Joint joint) => Broken.Add(joint);
}
