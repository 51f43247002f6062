using Silkmere.Game.Core;

namespace Silkmere.Game.Characters;

/// <summary>Keeps the story in the profile: whenever a quest changes in the story, it is saved at once.</summary>
public sealed class DialogueController : Singleton<DialogueController>
{
    /// <summary>Only the story keeps its progress.</summary>
    public void SaveDialogueData()
    {
        if (SceneController.Instance is { IsStoryLevel: true })
            SaveController.SaveDialogueSystemData();
    }

    /// <summary>Lines may name the touch buttons in place of keys, while the player plays by touch.</summary>
    private static void TellWhetherMobile()
    {
        var mobile = Host.Input.Scheme == Engine.Input.ControlScheme.Touch;
        Host.Dialogue.Variables.Set("Mobile", mobile);
        if (mobile)
            Log.Info("Mobile = true");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsKept)
            return;

        Host.Dialogue.Quests.Changed.Add(this, SaveDialogueData);
        Host.Stage.SceneLoaded.Add(this, _ => TellWhetherMobile());
        Host.Input.SchemeChanged.Add(this, _ => TellWhetherMobile());
    }
}
