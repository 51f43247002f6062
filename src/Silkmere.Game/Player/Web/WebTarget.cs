using Silkmere.Engine.Audio;

namespace Silkmere.Game.Player;

/// <summary>The aim's marker, which carries the web's four sounds so that they play where the web is.</summary>
public sealed class WebTarget : Component
{
    public SoundEmitter? buildThreadSound { get; init; }

    public SoundEmitter? attachAnchorSound { get; init; }

    public SoundEmitter? deleteThreadSound { get; init; }

    public SoundEmitter? cantBuildSound { get; init; }
}
