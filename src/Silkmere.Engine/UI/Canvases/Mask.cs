namespace Silkmere.Engine.UI;

/// <summary>Cuts all below its node, for eyes and for pointers, to the upright rectangle around its element.</summary>
public sealed class Mask : CanvasPart;
