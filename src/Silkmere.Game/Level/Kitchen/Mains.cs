using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Level;

/// <summary>
/// What every appliance with a plug shares: whether it is plugged in, and how long a splash of water keeps it off,
/// sparking, for. The appliance asks it, and keeps its own state.
/// </summary>
public sealed class Mains(ParticleSystem? disabledParticles, float disableDuration)
{
    public bool isPluggedIn { get; set; }

    /// <summary>Seconds of being off that are left after the last splash; none when dry.</summary>
    public float disableTimer { get; private set; }

    public bool IsWet => disableTimer > 0;

    /// <summary>Begins the time off and the sparks.</summary>
    public void Splash()
    {
        disableTimer = disableDuration;
        disabledParticles?.Play();
    }

    /// <summary>Counts the time off down; true in the frame in which it ends, and the sparks stop.</summary>
    public bool DriesOut(float seconds)
    {
        if (disableTimer <= 0)
            return false;

        disableTimer -= seconds;
        if (disableTimer > 0)
            return false;

        Dry();
        return true;
    }

    /// <summary>Ends the time off at once, as unplugging does.</summary>
    public void Dry()
    {
        disableTimer = 0;
        disabledParticles?.Stop();
    }
}
