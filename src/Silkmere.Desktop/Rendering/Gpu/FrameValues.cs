/*
 * Gathers the camera, sun, fog and lamp values that Device.SetFrame copies byte for byte into a
 * uniform buffer. The constructor fills in the view and leaves the rest zero; Light then adds the
 * sun and fog and picks the lamps. Light measures from Eye, so the constructor that takes a view
 * must run first. The order and size of the fields must stay in step with the shader's
 * declaration.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Silkmere.Desktop.Rendering;

/// <summary>What every shader knows of the view and its light, laid out as frame.glsl declares it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameValues
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToShadowMap;
    /// <summary>
    /// Each Vector3 from here on is followed by a float, and the pair fills 16 bytes; moving one
    /// alone would shift all that follows.
    /// </summary>
    public Vector3 Eye;
    public float Time;
    public Vector3 EyeRight;
    public float PixelsPerUnit;
    public Vector3 EyeUp;
    public float Inked;
    public Vector3 ToSun;
    public float ShadowTexel;
    public Vector3 SunColor;
    public float FogDensity;
    public Color ShadeColor;
    public Color FogColor;
    public PerLamp LampPlaces;
    public PerLamp LampColors;

    public FrameValues(in View view)
    {
        ViewProjection = view.ViewProjection;
        Eye = view.Eye.Position;
        EyeRight = view.Eye.Rotation * Vector3.Right;
        EyeUp = view.Eye.Rotation * Vector3.Up;
        // Half the height in pixels times the vertical scale: with M22 at 1 and 1080 pixels, one
        // unit spans 540 pixels, at a distance of 1 if the view has perspective.
        PixelsPerUnit = view.Projection.M22 * view.Pixels.Y / 2;
    }

    /// <summary>Without a sun, everything is shown in its own colours.</summary>
    public void Light(RenderWorld world, in View fromSun)
    {
        FogColor = world.Atmosphere?.FogColor ?? default;
        FogDensity = world.Atmosphere?.FogDensity ?? 0;
        ShadeColor = world.Sun?.Shade ?? Color.White;
        // Negating a missing sun's direction gives null, which falls back to up.
        ToSun = -world.Sun?.Node.Forward ?? Vector3.Up;
        if (world.Sun is { } sun)
        {
            SunColor = sun.Color.ToVector().AsVector3() * sun.Intensity;
            // Clip space runs from -1 to 1 and a texture from 0 to 1, so halve and then shift: -1
            // becomes 0, and 1 stays 1.
            ToShadowMap = fromSun.ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
            ShadowTexel = 1 / fromSun.PixelsPerUnit(0);
        }

        ChooseLamps(world);
    }

    /// <summary>Takes the lamps whose light comes nearest to the eye.</summary>
    private void ChooseLamps(RenderWorld world)
    {
        // MaxLamps may not exceed the 8 places of PerLamp, which the same slots index.
        Span<float> gaps = stackalloc float[world.Quality.MaxLamps];
        gaps.Fill(float.MaxValue);
        for (var i = 0; i < world.Lamps.Count; i++)
        {
            var lamp = world.Lamps[i];
            var position = lamp.Node.DrawnPose.Position;
            // Negative when the eye is within range. A lamp 30 away with a range of 25 has a gap
            // of 5, and beats one 12 away with a range of 4, whose gap is 8.
            var gap = position.DistanceTo(Eye) - lamp.Range;
            // The slot with the largest gap is the one to replace. Empty slots hold MaxValue, so
            // they are filled before any lamp is pushed out.
            var worst = 0;
            for (var slot = 1; slot < gaps.Length; slot++)
                worst = gaps[slot] > gaps[worst] ? slot : worst;

            if (lamp.Intensity > 0 && gap < gaps[worst])
            {
                gaps[worst] = gap;
                LampPlaces[worst] = new(position, 1 / (lamp.Range * lamp.Range));
                LampColors[worst] = lamp.Color.ToVector() * lamp.Intensity;
            }
        }
    }

    [InlineArray(8)]
    public struct PerLamp
    {
        private Vector4 first;
    }
}
