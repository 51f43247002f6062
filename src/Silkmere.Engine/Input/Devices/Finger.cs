namespace Silkmere.Engine.Input;

/// <summary>A finger on the screen, with the way that it has come in this frame.</summary>
public readonly record struct Finger(long Id, Vector2 Position, Vector2 Delta);
