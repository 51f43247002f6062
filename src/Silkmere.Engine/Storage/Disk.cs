using System.Text;

namespace Silkmere.Engine.Storage;

/// <summary>The few things that saving asks of the file system.</summary>
internal static class Disk
{
    /// <summary>Does something that the file system may refuse, and unless told to be quiet, logs a refusal.</summary>
    public static bool Try(string what, Action work, bool quiet = false)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!quiet)
                Log.Error($"Could not {what}: {exception.Message}");
            return false;
        }
    }

    // Asking first would not do: a file in a folder that cannot be entered is said not to exist.
    public static string? ReadIfThere(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Whenever this is cut short, the file holds either all of its old text or all of the new.</summary>
    /// <param name="flush">Whether to wait until the text would outlast a power cut.</param>
    public static void Replace(string path, string text, bool flush)
    {
        var temporary = path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flush);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
