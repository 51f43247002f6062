/*
 * Checks that a written film plays its frames in order on real time and reports its end once, and
 * that a file that is no film gives null and a warning. Frame makes one-colour PNG pictures,
 * Film.Write puts them into a file in the data directory, and TrailerPlayer or Film.Read opens it
 * by path.
 */
using Silkmere.Engine.Graphics;
using Silkmere.Engine.UI;
using Silkmere.Game.Menus;
using SkiaSharp;

namespace Silkmere.Game.Tests.Menus;

public sealed class TrailerTests : GameRig
{
    private static readonly Color[] Colors = [Color.Hex(0xFF0000), Color.Hex(0x00FF00), Color.Hex(0x0000FF)];

    private string Path => System.IO.Path.Combine(Host.DataDirectory, "test.silkfilm");

    [Fact]
    public void The_player_shows_each_frame_in_its_time_on_real_time_and_says_when_the_film_ends()
    {
        using (var file = File.Create(Path))
            Film.Write(file, framesPerSecond: 10, Colors.Select(Frame));

        var screen = new Image();
        var player = new TrailerPlayer { clipPath = Path, screen = screen };
        var ends = 0;
        player.Finished.Add(() => ends++);
        Spawn(new Element { Size = new(8) }, screen, player);
        // Game time stands still here, so a player that counted scaled time would never leave its
        // first frame.
        Host.Time.Scale = 0;

        var seen = new List<Color>();
        // Three frames at 10 a second last about 0.3 s; the limit of 30 steps makes a film that
        // never ends fail instead of hanging.
        for (var i = 0; i < 30 && ends == 0; i++)
        {
            Seconds(0.1f);
            seen.Add(Color.Hex((uint)screen.Texture!.Pixels.GetPixel(4, 4)) with { A = 1 });
        }

        // Distinct keeps the order of first appearance, so a frame sampled twice does no harm but
        // a skipped or swapped one fails.
        Assert.Equal(Colors, seen.Distinct().Select(color => color with { A = 1 }));
        Assert.Equal(1, ends);
    }

    [Theory]
    [InlineData(new byte[] { })]
    [InlineData(new byte[] { 83, 73, 76, 75, 70, 73, 76, 77, 12, 0, 0, 0, 2, 0, 0, 0, 200, 0, 0, 0, 1 })]
    public void A_file_that_is_no_film_plays_nothing_and_says_so(byte[] bytes)
    {
        File.WriteAllBytes(Path, bytes);
        Assert.Null(Film.Read(Path));
        Assert.Contains(LogLines, line => line.Level == LogLevel.Warning && line.Message.Contains("is no film"));
    }

    private static byte[] Frame(Color color)
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(color.ToSkia());
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
