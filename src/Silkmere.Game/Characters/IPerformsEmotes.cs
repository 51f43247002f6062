namespace Silkmere.Game.Characters;

/// <summary>Whatever makes a spider act out an emote by its name: conversations reach its emotes through it.</summary>
public interface IPerformsEmotes
{
    void PerformEmote(string emoteName, bool playSound, bool stopCurrent);
}
