using Silkmere.Engine.Audio;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.UI;
using SkiaSharp;

namespace Silkmere.Game.Menus;

/// <summary>
/// Plays a film on an image while it is enabled, with its music, in real time so that a pause does not stop it. At
/// the end it says so, and starts again if nobody listens.
/// </summary>
public sealed class TrailerPlayer : Component
{
    private Film? film;
    private string? filmPath;
    private PaintedTexture? picture;
    private SoundInstance? playing;
    private int shownFrame = -1;

    /// <summary>The film's file among the assets.</summary>
    public required string clipPath { get; init; }

    /// <summary>The same film without any spider in it, for the arachnophobia mode.</summary>
    public string? spiderlessClipPath { get; init; }

    public required Image screen { get; init; }

    /// <summary>Played on its own bus, so that the trailer's volume is its own.</summary>
    public SoundEvent? music { get; init; }

    public EventList Finished { get; } = [];

    public float PlayedSeconds { get; private set; }

    public int ShownFrame => shownFrame;

    public Film? Film => film;

    protected override void OnEnabled()
    {
        var phobia = Core.SettingsController.Instance is { ArachnophobiaMode: true } && spiderlessClipPath is not null;
        var path = phobia ? spiderlessClipPath! : clipPath;
        if (path != filmPath)
            (film, filmPath) = (Film.Read(Assets.PathOf(path)), path);
        (PlayedSeconds, shownFrame) = (0, -1);
        if (film is null)
            return;

        if (music is not null)
            playing = Host.Audio.Play(music);
        Show(0);
    }

    protected override void OnDisabled()
    {
        playing?.Stop();
        playing = null;
    }

    protected override void OnFrame()
    {
        if (film is null)
            return;

        PlayedSeconds += Time.UnscaledDelta;
        var frame = (int)(PlayedSeconds * film.FramesPerSecond);
        if (frame >= film.Frames.Count)
        {
            (PlayedSeconds, frame) = (0, 0);
            playing?.Stop();
            if (Finished.Count > 0)
            {
                Finished.Invoke();
                return;
            }

            if (music is not null)
                playing = Host.Audio.Play(music);
        }

        if (frame != shownFrame)
            Show(frame);
    }

    // Skia decodes each frame into the one picture that the screen shows.
    private void Show(int frame)
    {
        shownFrame = frame;
        using var data = SKData.CreateCopy(film!.Frames[frame].Span);
        using var image = SKImage.FromEncodedData(data);
        if (image is null)
            return;

        picture ??= new PaintedTexture(image.Width, image.Height, _ => { });
        picture.Repaint(canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
        screen.Texture = picture;
    }
}
