using System.Globalization;
using Silkmere.Content;
using Silkmere.Content.Sounds;
using Silkmere.Game.Core;

namespace Silkmere.Game.Tests.Core;

public sealed class SaveTests : GameRig
{
    [Fact]
    public void A_first_start_writes_the_defaults_and_a_second_wipes_nothing()
    {
        var first = SavedFiles;
        Assert.Equal(["Controls.kvs", "Profile1/Wardrobe.kvs", "Settings.kvs"], first.Keys);
        Assert.Equal($"{Application.Version}(48)", SaveController.LoadString("Version", "", SaveData.Settings));
        Assert.Equal((1, 8, 0), (Look("Hat"), Look("BodyColor"), Look("HatColor1")));
        Assert.Equal(0.25f, SaveController.Load("mobileJoystickSensitivityX", 0f, SaveData.Controls));

        Relaunch();
        Assert.Equal(first, SavedFiles);
        Assert.Single(LogLines, line => line.Message == "Wiping Save Data");
    }

    [Fact]
    public void A_load_heals_only_a_value_of_the_wrong_type_and_only_in_the_profile_that_it_reads()
    {
        Profiles.LoadProfile(2);
        SaveController.Save("Coins", "many", SaveData.Game);
        Profiles.LoadProfile(1);

        Assert.Equal(7, SaveController.Load("Coins", 7, SaveData.Game));
        Assert.Equal(3, SaveController.Load("Coins", 3, SaveData.Game, profile: 2));
        Assert.Equal(3, SaveController.Load("Coins", 9, SaveData.Game, profile: 2));
        Assert.False(SaveController.Exists("Coins", SaveData.Game));
        Assert.Throws<InvalidDataException>(() => SaveController.LoadString("Coins", "", SaveData.Game, profile: 2));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("garbled")]
    [InlineData("no text")]
    public void A_lost_version_resets_the_settings_but_costs_no_profile_anything(string damage)
    {
        PlayEveryProfile();
        var profiles = SavedFiles.Where(IsOfProfile).ToList();
        SaveController.Save("Version", 48, SaveData.Settings);

        Relaunch(() =>
        {
            if (damage != "no text")
                DeleteSaves("Settings.kvs*");
            if (damage == "garbled")
                File.WriteAllText(Path.Combine(Host.DataDirectory, "Settings.kvs"), "{ moths");
        });

        Assert.Equal((0.5f, 0.5f), (Settings.Brightness, Settings.MouseSensitivityX));
        Assert.Equal(profiles, SavedFiles.Where(IsOfProfile));
        Assert.Equal(BuildInfo.FullVersionString, SaveController.LoadString("Version", "", SaveData.Settings));
    }

    [Theory]
    [InlineData("0.0.1(1)", true, true)]
    [InlineData("0.0.1(1)", false, false)]
    [InlineData(null, true, false)]
    public void The_wipe_flag_wipes_the_saves_of_another_build(string? savedBy, bool flag, bool wipes)
    {
        PlayEveryProfile();
        SaveController.Save("Version", savedBy ?? BuildInfo.FullVersionString, SaveData.Settings);

        Restart();
        Host.Audio.Load(GameSounds.Bank);
        Host.Stage.Spawn(Managers.ForTheRun(flag));
        Assert.Equal(wipes, !SavedFiles.ContainsKey("Profile2/Game.kvs"));
    }

    [Fact]
    public void A_reset_wipes_all_but_the_choice_of_profile_and_announces_each_setting()
    {
        PlayEveryProfile();
        Settings.SetTrailerVolume(0.2f);
        Settings.SetLanguageToGerman();
        var (updates, languages) = (0, 0);
        Settings.OnSettingsUpdated += (_, _) => updates++;
        Settings.OnLanguageChanged += (_, _) => languages++;

        Settings.ResetGame(resetSystemLanguage: false);
        Assert.Equal(["Controls.kvs", "General.kvs", "Profile1/Wardrobe.kvs", "Settings.kvs"], SavedFiles.Keys);
        Assert.Equal((46, 1, 8), (updates, languages, Look("BodyColor")));
        Assert.Equal((SystemLanguage.German, 0.2f), (Settings.Language, Settings.TrailerVolume));
        Assert.False(SaveController.Exists("TrailerVolume", SaveData.Settings));
    }

    [Fact]
    public void The_chosen_profile_is_remembered_and_deleting_another_leaves_it_its_files()
    {
        PlayEveryProfile();
        Profiles.LoadProfile(3);
        Relaunch();
        Host.Dialogue.Variables.Set("Mobile", true);

        Profiles.DeleteProfile(2);
        Assert.Equal((3, 13), (Profiles.CurrentProfile, Look("BodyColor")));
        Assert.False(Directory.Exists(Path.Combine(Host.DataDirectory, "Profile2")));
        Assert.False(Host.Dialogue.Variables.Flag("Mobile"));
    }

    [Fact]
    public void A_Turkish_machine_writes_and_reads_the_same_files()
    {
        // The build carries no data on cultures, so this one is put together by hand.
        var turkish = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (turkish.NumberFormat.NumberDecimalSeparator, turkish.NumberFormat.NumberGroupSeparator) = (",", ".");
        var usual = FilesAfterPlaying();
        try
        {
            Thread.CurrentThread.CurrentCulture = turkish;
            Assert.Equal("0,75", $"{0.75f}");
            Assert.Equal(usual, FilesAfterPlaying());
        }
        finally
        {
            Thread.CurrentThread.CurrentCulture = CultureInfo.InvariantCulture;
        }

        SortedDictionary<string, string> FilesAfterPlaying()
        {
            Relaunch(() => DeleteSaves());
            PlayEveryProfile();
            Host.Dialogue.Variables.Set("Workshop.Laps", 1234.5);
            SaveController.SaveDialogueSystemData();
            SaveController.Save("Jump_Position", new Vector2(-1.5f, 2), SaveData.MobileUI);
            Scenes.LoadSpecificStoryLevel(BareLevel("Island_level"));
            Seconds(4);

            Relaunch();
            Assert.Equal(0.75f, Settings.Brightness);
            Assert.Equal("Island_level", SaveController.LoadString("StoryLevel", "", SaveData.Game));
            return SavedFiles;
        }
    }

    private static bool IsOfProfile(KeyValuePair<string, string> file) => file.Key.Contains("Profile");

    private static int Look(string key) => SaveController.Load(key, -1, SaveData.Wardrobe);

    private static void PlayEveryProfile()
    {
        for (var profile = ProfileController.ProfileCount; profile > 0; profile--)
        {
            Profiles.LoadProfile(profile);
            SaveController.Save("TotalCoinAmount", profile, SaveData.Game);
            SaveController.Save("BodyColor", 10 + profile, SaveData.Wardrobe);
        }

        Settings.SetBrightness(0.75f);
        Settings.SetMouseSensitivityX(0.125f);
    }
}
