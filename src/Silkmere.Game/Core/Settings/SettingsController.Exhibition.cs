namespace Silkmere.Game.Core;

// At a fair, each visitor should find the game as the one before did.
public sealed partial class SettingsController
{
    /// <summary>It is saved when it is chosen, but never read back.</summary>
    public bool ExhibitionMode { get; set; }

    /// <summary>The language that <see cref="ResetTutorial"/> goes back to: English or German.</summary>
    public SystemLanguage ExhibitionLanguage { get; set; } = SystemLanguage.English;

    public void SetExhibitionMode(int index)
    {
        ExhibitionMode = index == 1;
        Host.Dialogue.Variables.Set(nameof(ExhibitionMode), ExhibitionMode);
        SaveController.Save(nameof(ExhibitionMode), ExhibitionMode, SaveData.Settings);
        Announce();
    }

    public void SetExhibitionLanguage(int index)
    {
        if (index is 0 or 1)
            ExhibitionLanguage = Offered[index].Language;
    }

    public int GetExhibitionLanguage() => ExhibitionLanguage == SystemLanguage.German ? 1 : 0;

    /// <summary>In exhibition mode, undoes what a visitor did to the settings and the look.</summary>
    public void ResetTutorial()
    {
        if (!ExhibitionMode)
            return;

        SetSprintMode(HoldOrToggle.Hold);
        Reset(waterWalking, webShootMode);
        SetQualityIndex(3);
        Reset(brightness, contrast, saturation, outline, grassShaderEnabled);
        SetDepthOfField(true);
        SetVSync(true);
        Reset(masterVolume, musicVolume, soundVolume, dialogueVolume, uiVolume, arachnophobiaMode);
        SetLanguage(ExhibitionLanguage);
        Reset([questMarkerSize, snowflakes, .. LookSettings]);
        DefaultLook.Save();
    }
}
