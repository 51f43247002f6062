namespace Silkmere.Engine.Tests.Physics;

/// <summary>Does something before each physics step.</summary>
internal sealed class EachStep(Action action) : Component
{
    protected override void OnPhysicsStep() => action();
}
