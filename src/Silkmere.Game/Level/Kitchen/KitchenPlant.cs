namespace Silkmere.Game.Level;

/// <summary>A potted plant that wants a drink: a ball of water, or the flood if it stands on the floor.</summary>
public sealed class KitchenPlant : Component
{
    public bool standingOnFloor { get; init; }

    public bool StandingOnFloor => standingOnFloor;

    public EventList onWatered { get; } = [];

    public bool isWatered { get; private set; }

    /// <returns>Whether this was its first drink.</returns>
    public bool WaterPlant()
    {
        if (isWatered)
            return false;

        isWatered = true;
        onWatered.Invoke();
        return true;
    }
}
