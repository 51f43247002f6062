using System.Text;

namespace Silkmere.Game.Menus;

/// <summary>
/// Moving pictures as the game keeps them: a header, then every frame as a compressed picture of its own, so that a
/// player decodes one at a time and keeps nothing else in memory but the file.
/// </summary>
public sealed class Film
{
    private static readonly byte[] Magic = Encoding.ASCII.GetBytes("SILKFILM");

    private Film(int framesPerSecond, IReadOnlyList<ReadOnlyMemory<byte>> frames) =>
        (FramesPerSecond, Frames) = (framesPerSecond, frames);

    public int FramesPerSecond { get; }

    public IReadOnlyList<ReadOnlyMemory<byte>> Frames { get; }

    public float Seconds => (float)Frames.Count / FramesPerSecond;

    /// <summary>Reads a film; null, with a warning, if the file is missing or is no film.</summary>
    public static Film? Read(string path)
    {
        if (!File.Exists(path))
        {
            Log.Warning($"There is no film at {Path.GetFileName(path)}.");
            return null;
        }

        var bytes = File.ReadAllBytes(path);
        return Parse(bytes) ?? Warn();

        Film? Warn()
        {
            Log.Warning($"{Path.GetFileName(path)} is no film.");
            return null;
        }
    }

    /// <summary>Writes frames that are already compressed pictures.</summary>
    public static void Write(Stream stream, int framesPerSecond, IEnumerable<byte[]> frames)
    {
        var list = frames.ToList();
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        writer.Write(Magic);
        writer.Write(framesPerSecond);
        writer.Write(list.Count);
        foreach (var frame in list)
        {
            writer.Write(frame.Length);
            writer.Write(frame);
        }
    }

    private static Film? Parse(byte[] bytes)
    {
        var memory = new ReadOnlyMemory<byte>(bytes);
        if (bytes.Length < Magic.Length + 8 || !memory.Span[..Magic.Length].SequenceEqual(Magic))
            return null;

        var at = Magic.Length;
        var fps = BitConverter.ToInt32(bytes, at);
        var count = BitConverter.ToInt32(bytes, at + 4);
        at += 8;
        if (fps is < 1 or > 120 || count < 1)
            return null;

        var frames = new List<ReadOnlyMemory<byte>>(count);
        for (var i = 0; i < count; i++)
        {
            if (at + 4 > bytes.Length)
                return null;

            var length = BitConverter.ToInt32(bytes, at);
            if (length <= 0 || at + 4 + length > bytes.Length)
                return null;

            frames.Add(memory.Slice(at + 4, length));
            at += 4 + length;
        }

        return new(fps, frames);
    }
}
