using Silkmere.Content.Models;
using Silkmere.Content.Screens;
using Silkmere.Engine.Dialogue;
using Silkmere.Engine.UI;
using Silkmere.Game.Characters;
using Silkmere.Game.Hud;
using Silkmere.Game.Interaction;
using Silkmere.Game.Quests;
using Silkmere.Game.Shared;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

/// <summary>Someone of the story who stands in a level and talks when spoken to.</summary>
public static class Character
{
    internal static readonly Model Marker = new Model("Quest marker") { CastsShadow = false }
        .With(Star(2.4f, 0.8f, 5, 0.45f), Paint.Glowing(Honey))
        .With(Ring(2.9f, 0.3f).Turned(x: 90).Trim(), Paint.Glowing(Cream));

    /// <summary>
    /// A dormant spider of the story's cast, who talks when spoken to, with a marker over it while it has something
    /// to say.
    /// </summary>
    /// <param name="actor">Its name in the story.</param>
    /// <param name="closeUpFrom">Where the camera looks from while it talks, in its own space.</param>
    public static Node Template(
        string actor, Outfit look, string conversation, Vector3 closeUpFrom, Func<bool> hasNews)
    {
        var node = new Node(actor);
        node.Place(SpiderLook.Mannequin(look), at: default);

        // Within reach of Pip's own, 4 across, from 16 away; a character may be carried from place to place.
        return Talks(node, actor, conversation, closeUpFrom, hasNews, markerHeight: 10).With(
            new RigidBody { IsKinematic = true, UsesGravity = false }, new SphereCollider(12) { IsTrigger = true });
    }

    /// <summary>
    /// Gives a node the story's voice: the marker over it while it has something to say, the prompt, and the
    /// conversation that the interact control starts. A node that moves needs a trigger of its own beside these.
    /// </summary>
    public static Node Talks(
        Node node, string actor, string conversation, Vector3 closeUpFrom, Func<bool> hasNews, float markerHeight)
    {
        var marker = node.Place(Marker.BuildLook(), at: (0, markerHeight, 0)).With(
            new ConstantRotation { speed = 120, axis = Axis.Y, rotationType = Spinner.RotationType.Local },
            new QuestMarker { scaleFactor = 0.012f });
        marker.LocalScale = new(0.6f);
        var prompt = node.Place(InteractionPrompt("Spider/Interact", "Talk"), at: (0, markerHeight * 0.55f, 0));
        var speaker = new Speaker
        {
            conversation = conversation,
            closeUpFrom = closeUpFrom,
            questMarker = marker,
            hasNews = hasNews,
        };
        var starter = new InteractableDialogue
        {
            canInteract = true,
            interactionPrompt = prompt,
            dialogueActor = actor,
        };
        starter.onInteractEvent.Add(speaker.Talk);
        return node.With(new Role(actor), speaker, starter);
    }

    /// <summary>Whether any of a level's tasks is still to do: its giver has news while one is; asked each frame.
    /// </summary>
    public static bool HasNews(IReadOnlyList<TaskDataSo> tasks)
    {
        var quests = Host.Current.Dialogue.Quests;
        for (var i = 0; i < tasks.Count; i++)
        {
            if (!quests.IsDone(tasks[i].questName))
                return true;
        }

        return false;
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
