namespace Silkmere.Game.Player;

// What the body tells its legs as it walks, leaves the ground, lands and comes back.
public sealed partial class BodyMovement
{
    /// <summary>The spider's legs, which fit themselves to the body. A spider walks without them too.</summary>
    public MasterLegController? masterLegController { get; set; }

    public MasterLegController? LegController => masterLegController;

    /// <summary>Asks every leg for a fresh foothold, unless none has stepped since the last time.</summary>
    public void ResetAllLegs() => masterLegController?.ResetAllLegs(false);

    private void LegsTakeOff() => masterLegController?.State = MasterLegController.LegState.Jumping;

    private void LegsLand() => masterLegController?.State = MasterLegController.LegState.Landing;

    private void LegsRespawn()
    {
        if (masterLegController is null)
            return;

        masterLegController.LandingTimer = landingTime;
        masterLegController.State = MasterLegController.LegState.Landing;
        masterLegController.ResetAllLegs(true);
    }
}
