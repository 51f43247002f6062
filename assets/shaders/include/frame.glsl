// What every shader knows of the view and its light. The layout is that of FrameValues in the renderer.
layout(std140) uniform Frame
{
    mat4 ViewProjection;
    mat4 ToShadowMap;
    vec3 Eye;
    float Time;
    vec3 EyeRight;
    float PixelsPerUnit; // at a distance of 1
    vec3 EyeUp;
    float Inked;         // 1 where the picture's alpha says how much outline a pixel may get
    vec3 ToSun;
    float ShadowTexel;   // in units
    vec3 SunColor;
    float FogDensity;
    vec4 ShadeColor;
    vec4 FogColor;
    vec4 LampPlaces[8];  // position, 1 / range squared
    vec4 LampColors[8];
};

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
out vec4 Result;
#endif

// The share of something that the fog hides.
float fogAt(vec3 position)
{
    return 1.0 - exp(-FogDensity * distance(position, Eye));
}
