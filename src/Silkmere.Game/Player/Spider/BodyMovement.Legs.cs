namespace Silkmere.Game.Player;

// What the body tells its legs. The legs themselves are being written; until they come these do nothing.
public sealed partial class BodyMovement
{
    /// <summary>Asks every leg for a fresh foothold, unless none has stepped since the last time.</summary>
    public void ResetAllLegs()
    {
    }

    private void LegsTakeOff()
    {
    }

    private void LegsLand()
    {
    }

    private void LegsRespawn()
    {
    }
}
