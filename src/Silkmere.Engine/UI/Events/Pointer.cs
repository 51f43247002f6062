/*
 * Turns the events of one pointer into hovers, presses, drags, releases and taps on targets. Each
 * event first updates what is hovered, then drops a hold that has ended elsewhere, and only then
 * acts on its phase. The target's Holder decides who owns a press; the held field here only
 * remembers it between events.
 */
using Silkmere.Engine.Input;

namespace Silkmere.Engine.UI;

/// <summary>The mouse or one finger: what it is over, and what it holds.</summary>
internal sealed class Pointer(UserInterface ui)
{
    /// <summary>How many pixels a press must travel to become a scroll.</summary>
    private const float ScrollThreshold = 10;

    private List<PointerTarget> hovered = [];
    private List<PointerTarget> hoveredBefore = [];
    private PointerTarget? held;
    private Vector2 pressedAt;

    public void Follow(PointerEvent happening)
    {
        var node = ui.NodeAt(happening.Position);
        HoverOver(node);
        // The target may have let go by itself, as it does when disabled, or been pressed by
        // another pointer since.
        if (held?.Holder?.Id != happening.Id)
            held = null;

        if (happening.Phase == PointerPhase.Down)
            Press(happening, node);
        else if (happening.Phase == PointerPhase.Moved)
            Drag(happening);
        else
            Release(happening, node);
    }

    public void HoverOver(Node? node)
    {
        (hovered, hoveredBefore) = (hoveredBefore, hovered);
        hovered.Clear();
        for (; node is not null; node = node.Parent)
        {
            if (node.Find<PointerTarget>() is { HearsPointers: true } target)
                hovered.Add(target);
        }

        // Targets count the pointers over them, so only differences are told. Going from a button
        // to the list around it, the button hears an exit and the list nothing.
        Tell(hoveredBefore, except: hovered, over: false);
        Tell(hovered, except: hoveredBefore, over: true);
    }

    private static void Tell(List<PointerTarget> targets, List<PointerTarget> except, bool over)
    {
        foreach (var target in targets)
        {
            if (!except.Contains(target))
                target.Hover(over);
        }
    }

    private void Press(PointerEvent happening, Node? node)
    {
        if (node?.FindAbove<PointerTarget>() is null && ui.Navigator is { IsListening: true })
            ui.Select(null);

        // A widget that cannot be used leaves the press to the list that it is in, but to nothing else.
        var target = node?.FindAbove<PointerTarget>() is { HearsPointers: true } nearest
            ? nearest
            : ScrollView.Around(node, Extents.Both);
        // A target that another pointer already holds is left alone, and this pointer then holds
        // nothing.
        if (target is { IsPressed: false })
        {
            (held, pressedAt) = (target, happening.Position);
            target.Press(happening);
        }
    }

    private void Drag(PointerEvent happening)
    {
        var way = Vector2.Abs(happening.Position - pressedAt);
        var along = way.X > way.Y ? Extents.Width : Extents.Height;
        // A press that has travelled (3, 12) is about 12.4 pixels long and mostly upright, so it
        // passes to a view that scrolls in height. The old target gets a cancelled release, hence
        // no tap, and the view gets this event as both press and drag.
        if (held is { KeepsDrags: false } && way.Length() > ScrollThreshold
            && ScrollView.Around(held.Node, along) is { IsPressed: false } view)
        {
            held.LetGo();
            held = view;
            view.Press(happening);
        }

        held?.Drag(happening);
    }

    private void Release(PointerEvent happening, Node? node)
    {
        if (held is not { } target)
            return;

        held = null;
        // Decided before the release is told, since its handlers may disable the target or move
        // nodes.
        var isTap = happening.Phase == PointerPhase.Up && target.HearsPointers && node?.IsWithin(target.Node) == true;
        target.Release(happening);
        if (isTap)
            target.Tapped.Invoke(happening);
    }
}
