namespace Silkmere.Game.Player;

/// <summary>A small damped spring that drives the wobble of a strand as it shoots out or snaps back.</summary>
public sealed class Spring
{
    private float strength;
    private float damper;
    private float target;
    private float velocity;
    private float value;

    public float Value => value;

    public void Reset() => (velocity, value) = (0, 0);

    public void SetValue(float newValue) => value = newValue;

    public void SetTarget(float newTarget) => target = newTarget;

    public void SetDamper(float newDamper) => damper = newDamper;

    public void SetStrength(float newStrength) => strength = newStrength;

    public void SetVelocity(float newVelocity) => velocity = newVelocity;

    public void Update(float deltaTime)
    {
        velocity += deltaTime * (strength * (target - value) - damper * velocity);
        value += deltaTime * velocity;
    }
}
