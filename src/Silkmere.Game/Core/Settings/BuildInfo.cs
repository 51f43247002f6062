namespace Silkmere.Game.Core;

/// <summary>Which build of the game this is.</summary>
public static class BuildInfo
{
    public const uint buildNumberAndroid = 48;
    public const uint buildNumberIOS = 22;
    public const uint buildNumberStandalone = 23;

    public static string version => Application.Version;

    /// <summary>Such as "1.0.0(48)".</summary>
    public static string FullVersionString { get; } = $"{version}({buildNumberAndroid})";
}
