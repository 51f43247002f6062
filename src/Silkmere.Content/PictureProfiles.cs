namespace Silkmere.Content;

/// <summary>The post-processing that the player's settings act on.</summary>
public static class PictureProfiles
{
    /// <summary>In force everywhere. Its focus is where the spider walks.</summary>
    public static VolumeProfile Global { get; } =
        new() { ColorAdjustments = new(), DepthOfField = new() { FocusDistance = 15 } };

    /// <summary>Moves the focus out to the main menu's window sill.</summary>
    public static VolumeProfile MainMenu { get; } = new() { DepthOfField = new() { FocusDistance = 31 } };
}
