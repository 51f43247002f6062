using System.Collections;
using Silkmere.Content.Catalogue;
using Silkmere.Game.Player;

namespace Silkmere.Content.Models;

/// <summary>
/// A hat, whose origin is the top of a round head of radius 1 and whose front is toward +z. The dyed shapes are the
/// first sections of its mesh, one for each dye, and the player may give each of those another colour.
/// </summary>
public sealed class HatModel(string name) : IEnumerable<(Shape Shape, Paint Paint)>
{
    private readonly Model model = new(name);
    private readonly List<Dye> dyes = [];
    private readonly List<Func<Node>> movingParts = [];

    public string Name => name;

    /// <summary>The colours that it comes in, by section: none, one or two.</summary>
    public IReadOnlyList<Dye> Dyes => dyes;

    /// <summary>Adds all that is in one dye. The dyed shapes come before the painted ones.</summary>
    public void Add(Shape shape, Dye dye)
    {
        dyes.Add(dye);
        model.Add(shape, Palette.PaintOf(dye));
    }

    public void Add(Shape shape, Paint paint) => model.Add(shape, paint);

    /// <summary>Adds a part that has a node of its own, so that it can move.</summary>
    public void Add(Func<Node> template) => movingParts.Add(template);

    /// <summary>A dormant hat, whose <see cref="Hat"/> repaints its dyes. Nothing collides with it.</summary>
    public Node Build()
    {
        var hat = model.Any() ? model.BuildLook() : new(name);
        foreach (var template in movingParts)
            hat.Add(template());

        hat.Add(new Hat
        {
            meshRenderers = hat.Find<MeshRenderer>() is { } renderer ? [renderer] : [],
            colorPalette = Palette.Look,
            numberOfColors = dyes.Count,
            defaultColor1Index = dyes.Count > 0 ? (int)dyes[0] : 0,
            defaultColor2Index = dyes.Count > 1 ? (int)dyes[1] : 0,
        });
        return hat;
    }

    public IEnumerator<(Shape Shape, Paint Paint)> GetEnumerator() => model.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
