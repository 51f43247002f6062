using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>
/// A body of water that rises from a floor: its surface is raised to its level, its trigger grows up to it from the
/// floor, and both are shown only while there is water. The sink and the flood each have one.
/// </summary>
internal sealed class RisingWater(Node surface, BoxCollider trigger, float surfaceOffset = 0)
{
    private readonly Vector3 surfacePosition = surface.LocalPosition;
    private readonly Vector3 triggerSize = trigger.Size;
    private readonly Vector3 triggerCenter = trigger.Offset.Position;
    private float shownLevel = -1;

    /// <summary>Below this there is no water to see or to be in.</summary>
    public const float Shallowest = 0.1f;

    /// <summary>Puts it at a level above its floor; the trigger is resized only when the level has changed.</summary>
    public void Show(float level)
    {
        var shown = level > Shallowest;
        surface.LocalPosition = surfacePosition + Vector3.Up * (level + surfaceOffset);
        if (surface.Active != shown)
            surface.Active = shown;
        if (shownLevel != level)
        {
            shownLevel = level;
            trigger.Size = triggerSize with { Y = MathF.Max(level, 0.01f) };
            trigger.Offset = new(triggerCenter with { Y = triggerCenter.Y + level / 2 }, Quaternion.Identity);
        }

        if (trigger.Enabled != shown)
            trigger.Enabled = shown;
    }
}
