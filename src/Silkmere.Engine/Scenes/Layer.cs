namespace Silkmere.Engine.Scenes;

/// <summary>One of up to 32 named groups of nodes, for collisions, casts and cameras to tell apart.</summary>
public readonly record struct Layer
{
    public const int Capacity = 32;

    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }

    /// <summary>The layer of that name, which comes to exist when it is first asked for.</summary>
    public static Layer Named(string name)
    {
        lock (Names)
        {
            if (Names.IndexOf(name) is var index and >= 0)
                return new(index);
            if (Names.Count == Capacity)
                throw new InvalidOperationException($"There is no room for the layer \"{name}\".");

            Names.Add(name);
            return new(Names.Count - 1);
        }
    }

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;

    public override string ToString()
    {
        lock (Names)
            return Names[Index];
    }
}
