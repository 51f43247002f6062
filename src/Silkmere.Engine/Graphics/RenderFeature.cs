namespace Silkmere.Engine.Graphics;

/// <summary>
/// Adds passes of its own to the end of each frame's drawing while it is active, such as a filter over the whole
/// picture. It is made once (<see cref="Create"/>) when it joins <see cref="RenderWorld.Features"/>, and asked for its
/// passes every frame.
/// </summary>
public abstract class RenderFeature
{
    public string name { get; init; } = "";

    public bool isActive { get; set; } = true;

    public abstract void Create();

    /// <summary>Queues this frame's passes; nothing that it queues is kept to the next frame.</summary>
    public abstract void AddRenderPasses(List<RenderPass> passes);

    public override string ToString() => name;
}

/// <summary>A step of drawing that a <see cref="RenderFeature"/> adds, over pictures of the frame's size.</summary>
public abstract class RenderPass
{
    /// <summary>After all of a camera's drawing, its effects included.</summary>
    public const int AfterRendering = 1000;

    /// <summary>The camera's finished picture, as the passes see it and give it back.</summary>
    public const string CameraPicture = "_AfterPostProcessTexture";

    /// <summary>When in the frame the pass runs; passes of one frame run in this order.</summary>
    public int renderPassEvent { get; init; } = AfterRendering;

    /// <summary>Names the pass wherever its work is counted or its faults are told.</summary>
    public string profilerTag { get; init; } = "";

    public abstract void Execute(IRenderCommands commands);

    /// <summary>Gives back whatever <see cref="Execute"/> took, once the frame is drawn.</summary>
    public virtual void FrameCleanup(IRenderCommands commands)
    {
    }

    public override string ToString() => profilerTag;
}

/// <summary>What a pass may do: borrow pictures of the frame's size by name, and draw one into another.</summary>
public interface IRenderCommands
{
    /// <summary>Makes sure that a picture of this name exists for the rest of the frame.</summary>
    /// <param name="pointFiltering">Whether it is read pixel for pixel, without smoothing between them.</param>
    void GetTemporary(string name, bool pointFiltering = false);

    /// <summary>Draws one picture into another through a material, or copies it without one.</summary>
    void Blit(string source, string destination, Material? material = null);

    /// <summary>Gives a borrowed picture back. The camera's own picture stays.</summary>
    void ReleaseTemporary(string name);
}
