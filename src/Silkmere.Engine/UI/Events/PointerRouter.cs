using Silkmere.Engine.Input;

namespace Silkmere.Engine.UI;

/// <summary>Hands each frame's pointer events to the pointers that they belong to.</summary>
internal sealed class PointerRouter(UserInterface ui, InputHub input)
{
    private readonly Pointer mouse = new(ui);
    private readonly Dictionary<long, Pointer> fingers = [];

    public void Advance()
    {
        foreach (var happening in input.Pointers.Events)
        {
            ui.IsPointing = true;
            if (happening.IsMouse)
                mouse.Follow(happening);
            else
                FollowFinger(happening);
        }

        // A mouse that was left lying must not fight the keys over the selection when a list scrolls under it.
        ui.IsPointing |= input.Wheel != 0;
        var isInUse = ui.IsPointing && !input.PointerCaptured && input.Scheme == ControlScheme.KeyboardAndMouse;
        var node = isInUse ? ui.NodeAt(input.Pointers.MousePosition) : null;
        mouse.HoverOver(node);
        if (input.Wheel != 0)
            ScrollView.Around(node, Extents.Both)?.Turn(input.Wheel);
    }

    private void FollowFinger(PointerEvent happening)
    {
        if (!fingers.TryGetValue(happening.Id, out var finger))
            fingers[happening.Id] = finger = new(ui);

        finger.Follow(happening);
        if (happening.Phase is PointerPhase.Up or PointerPhase.Cancelled)
        {
            finger.HoverOver(null);
            fingers.Remove(happening.Id);
        }
    }
}
