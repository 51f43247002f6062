using Silkmere.Content.Catalogue;
using Silkmere.Content.Models;
using Silkmere.Content.Screens;
using Silkmere.Engine.Dialogue;
using Silkmere.Engine.UI;
using Silkmere.Game.Characters;
using Silkmere.Game.Hud;
using Silkmere.Game.Interaction;
using Silkmere.Game.Shared;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

/// <summary>Old Marigold, who has kept the shed for longer than anyone can remember, in her straw hat.</summary>
public static class Marigold
{
    private static readonly Outfit Look = new((int)Dye.Honey, (int)Dye.Tangerine, (int)Dye.Cream, Hat: 5)
    {
        Abdomen = (int)Dye.Tangerine,
        BodyFluff = 0.8f,
        AbdomenFluff = 1,
        LegFluff = 0.5f,
        JointFluff = 0.6f,
    };

    /// <summary>What she says to herself on a slow morning.</summary>
    public static MondayMotivationSO Sayings { get; } = new([
        "Seeds don't sow themselves. Well, some do. Show-offs.",
        "Another day, another dust bunny the size of a cat.",
        "Tea first. Then the heat mat. Then more tea.",
    ]);

    private static readonly Model Marker = new Model("Quest marker") { CastsShadow = false }
        .With(Star(2.4f, 0.8f, 5, 0.45f), Paint.Glowing(Honey))
        .With(Ring(2.9f, 0.3f).Turned(x: 90).Trim(), Paint.Glowing(Cream));

    /// <summary>A dormant Marigold, who talks when spoken to, with a marker while she has something to say.</summary>
    public static Node Template(Func<bool> hasNews)
    {
        var node = new Node("Marigold");
        node.Place(SpiderLook.Mannequin(Look), at: default);
        var marker = node.Place(Marker.BuildLook(), at: (0, 10, 0)).With(
            new ConstantRotation { speed = 120, axis = Axis.Y, rotationType = Spinner.RotationType.Local },
            new QuestMarker { scaleFactor = 0.012f });
        marker.LocalScale = new(0.6f);
        var prompt = node.Place(InteractionPrompt("Spider/Interact", "Talk"), at: (0, 5.5f, 0));
        var speaker = new Speaker
        {
            conversation = "Tutorial/Marigold",
            closeUpFrom = new(-9, 7, 14),
            questMarker = marker,
            hasNews = hasNews,
        };
        var starter = new InteractableDialogue
        {
            canInteract = true,
            interactionPrompt = prompt,
            dialogueActor = "Marigold",
        };
        starter.onInteractEvent.Add(speaker.Talk);

        // Within reach of Pip's own, 4 across, from 16 away; she is carried from lesson to lesson.
        return node.With(
            new Role("Marigold"), speaker, starter, new RigidBody { IsKinematic = true, UsesGravity = false },
            new SphereCollider(12) { IsTrigger = true });
    }

    /// <summary>A little tag that shows which control to press, for the device in hand.</summary>
    public static Node InteractionPrompt(string action, string? doing = null)
    {
        var tag = new Node("Prompt").With(
            new WorldCanvas { Size = new(220, 90), Hugs = Extents.Both, Pivot = Anchor.Bottom, Scale = 0.012f },
            new Theme(),
            new RowLayout { Padding = new(22, 10), Spacing = 10 },
            new Image { Color = Theme.Night with { A = 0.8f }, CornerRadius = Image.Round },
            new AlwaysFaceCamera());
        tag.Label($"<style={action}></style>", size: 44);
        if (doing is not null)
            tag.Label(doing, size: 34).Localized().Color = Theme.Cream;
        return tag;
    }
}
