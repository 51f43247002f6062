namespace Silkmere.Engine.UI;

/// <summary>
/// The rectangle of a node on a canvas, in canvas units with y up. The node sits at the pivot, so its local scale and
/// its turn about z act around that point, and moving the node moves the anchored position.
/// </summary>
public partial class Element : CanvasPart
{
    private (Pose Pose, Vector3 Scale) seen;

    /// <summary>
    /// The lower left corner of the span that the element hangs on, as shares of its parent's rectangle.
    /// </summary>
    public Vector2 AnchorMin { get; set => SetLayout(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => SetLayout(ref field, value); } = Anchor.Center;

    /// <summary>
    /// The point that is placed, scaled around and turned around, as shares of the element's rectangle.
    /// </summary>
    public Vector2 Pivot { get; set => SetLayout(ref field, value); } = Anchor.Center;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// How much bigger than its anchors' span the element is; where it hugs its content, the least size.
    /// </summary>
    public Vector2 Size { get; set => SetLayout(ref field, value); }

    public Canvas? Canvas { get; private set; }

    /// <summary>The rectangle on the screen, in pixels from the top left.</summary>
    public Rect ScreenRect => Rect.Transformed(ToPixels);

    /// <summary>Takes points from the element's own space to its parent's.</summary>
    internal virtual Matrix3x2 ToParent
    {
        get
        {
            var matrix = Node.LocalPose.ToMatrix(Node.LocalScale);
            return new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
        }
    }

    private Element? Parent => this is Canvas ? null : Node.Parent?.Find<Element>();

    private Matrix3x2 ToPixels => ToParent * (Parent?.ToPixels ?? Matrix3x2.Identity);

    /// <summary>An element that covers its parent but for a margin.</summary>
    public static Element Filling(float margin = 0) =>
        new() { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopRight, Size = new(-2 * margin) };

    /// <summary>Hangs the element by one of its corners, sides or its centre on the same place of its parent.</summary>
    public void Pin(Vector2 anchor, Vector2 offset = default) =>
        (AnchorMin, AnchorMax, Pivot, AnchoredPosition) = (anchor, anchor, anchor, offset);

    /// <summary>A screen position in the element's own space; the pivot while it is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 position)
    {
        LayOutNow();
        return Matrix3x2.Invert(ToPixels, out var inverse) ? Vector2.Transform(position, inverse) : default;
    }

    /// <summary>Whether a screen position is inside the rectangle, whatever may cover it there.</summary>
    public bool Contains(Vector2 position) => ScreenRect.Contains(position) && Rect.Contains(FromScreen(position));

    protected override void OnEnabled()
    {
        seen = (Node.LocalPose, Node.LocalScale);
        JoinCanvas();
    }

    internal override void OnNodeChanged(NodeChange change)
    {
        if (this is Canvas)
            return;

        if (change is NodeChange.Reparented or NodeChange.Reordered)
            JoinCanvas();
        if (change is NodeChange.Moved && Node.LocalPosition != seen.Pose.Position)
            FollowNode(Node.LocalPosition);

        // What is above may have moved without changing the picture: a sign that turns to the camera.
        SetLook(ref seen, (Node.LocalPose, Node.LocalScale));
    }

    private void FollowNode(Vector3 position)
    {
        // Asking for the parent's rectangle may bring on a layout, which puts the node back where it was.
        seen.Pose = Node.LocalPose;
        AnchoredPosition = new Vector2(position.X, position.Y) - AnchorIn(Parent?.Rect ?? default);
        MoveNodeTo(position);
    }

    private void MoveNodeTo(Vector3 position)
    {
        seen.Pose = new(position, Node.LocalRotation);
        Node.LocalPosition = position;
    }

    private void JoinCanvas()
    {
        Canvas?.Invalidate(layout: true);
        Canvas = Node.FindAbove<Canvas>();
        Canvas?.Invalidate(layout: true);
    }
}
