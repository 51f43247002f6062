namespace Silkmere.Game.Level;

/// <summary>
/// The clock of a content trigger's second look: a prop of several colliders may leave by one while it still lies
/// inside by another, so now and then, for one physics step, all that stays inside is taken in again.
/// </summary>
internal sealed class BackupCheck(float interval)
{
    private float timer;

    /// <summary>Whether this physics step is one in which all that stays inside is taken in again.</summary>
    public bool IsDue { get; private set; }

    /// <summary>Counts down by one physics step.</summary>
    public void Step(float seconds)
    {
        IsDue = false;
        timer -= seconds;
        if (timer <= 0)
            (timer, IsDue) = (interval, true);
    }
}
