namespace Silkmere.Engine;

/// <summary>The files of the assets folder, which the build copies beside the executable.</summary>
public static class Assets
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "assets", name);

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));
}
