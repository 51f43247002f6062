namespace Silkmere.Game.Level;

/// <summary>A dart from the gun. It scores once, on the first target that it meets.</summary>
public sealed class DartGunBullet : Component
{
    public bool TargetHit => targetHit;

    private bool targetHit;

    public void hitTarget() => targetHit = true;
}
