namespace Silkmere.Game.Core;

/// <summary>How the spider looks until it has been to the wardrobe. Colours are places in the palette.</summary>
public static class DefaultLook
{
    public const float BodyFluffiness = 0;
    public const float AbdomenFluffiness = 0;
    public const float LegFluffiness = 0.25f;
    public const float JointFluffiness = 0.5f;
    public const bool AbdomenEnabled = false;
    public const int BodyColor = 8;
    public const int AbdomenColor = 4;
    public const int LegColor = 8;
    public const int JointColor = 4;
    public const int WebColor = 0;
    public const int HatColor1 = 0;
    public const int HatColor2 = 0;

    /// <summary>Writes it into the current profile's wardrobe file.</summary>
    /// <param name="overwrite">Off, what the player has chosen stays.</param>
    internal static void Save(bool overwrite = true)
    {
        Write(nameof(BodyFluffiness), BodyFluffiness);
        Write(nameof(AbdomenFluffiness), AbdomenFluffiness);
        Write(nameof(LegFluffiness), LegFluffiness);
        Write(nameof(JointFluffiness), JointFluffiness);
        Write(nameof(AbdomenEnabled), AbdomenEnabled);
        Write(nameof(BodyColor), BodyColor);
        Write(nameof(AbdomenColor), AbdomenColor);
        Write(nameof(LegColor), LegColor);
        Write(nameof(JointColor), JointColor);
        Write(nameof(WebColor), WebColor);
        Write(nameof(HatColor1), HatColor1);
        Write(nameof(HatColor2), HatColor2);
        Write("Hat", CosmeticItemsController.Required.GetDefaultHatIndex());

        void Write<T>(string key, T value) where T : notnull
        {
            if (overwrite || !SaveController.Exists(key, SaveData.Wardrobe))
                SaveController.Save(key, value, SaveData.Wardrobe);
        }
    }
}
