namespace Silkmere.Game.Level;

/// <summary>Something that a drop of water does something to: an appliance shorts out, a cactus drinks.</summary>
public interface IAffectedByWater
{
    void TouchedByWater()
    {
    }
}
