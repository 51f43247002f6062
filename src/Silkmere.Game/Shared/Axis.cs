namespace Silkmere.Game.Shared;

/// <summary>One of the three axes, or all of them.</summary>
public enum Axis
{
    X,
    Y,
    Z,
    XYZ,
}

/// <summary>The directions of the axes.</summary>
public static class AxisDirections
{
    extension(Axis axis)
    {
        /// <summary>Right, up or forward; zero for <see cref="Axis.XYZ"/>, which is no one direction.</summary>
        public Vector3 Direction => axis switch
        {
            Axis.X => Vector3.Right,
            Axis.Y => Vector3.Up,
            Axis.Z => Vector3.Forward,
            _ => Vector3.Zero,
        };
    }
}
