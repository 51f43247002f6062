using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Core;

/// <summary>How a worn thing looks and sounds.</summary>
public sealed class HatSo
{
    /// <summary>Builds a dormant copy of the model.</summary>
    public required Func<Node> hat { get; init; }

    /// <summary>The icon, which is read from its file when it is first shown.</summary>
    public required Lazy<PaintedTexture?> hatSprite { get; init; }

    /// <summary>What it sounds like when it is put on: a label of the parameter "hat_type".</summary>
    public required string hatSound { get; init; }
}
