namespace Silkmere.Engine.Maths;

/// <summary>Smooth noise in -1..1 that changes over about one unit and is the same on every call.</summary>
public static class Noise
{
    /// <summary>Noise along a line; different channels are unrelated.</summary>
    public static float At(float position, int channel = 0) => At(new Vector3(position, channel, 0));

    public static float At(Vector3 point)
    {
        var corner = Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
        var within = point - corner;
        var blend = within * within * (new Vector3(3) - 2 * within);
        var (x, y, z) = ((int)corner.X, (int)corner.Y, (int)corner.Z);
        return float.Lerp(Face(z), Face(z + 1), blend.Z);

        float Face(int k) => float.Lerp(Edge(y, k), Edge(y + 1, k), blend.Y);

        float Edge(int j, int k) => float.Lerp(Hash(x, j, k), Hash(x + 1, j, k), blend.X);
    }

    private static float Hash(int x, int y, int z)
    {
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }
}
