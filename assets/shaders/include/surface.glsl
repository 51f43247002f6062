// The two ends of a fragment shader: the material's texture, and writing the result as its blend needs it.
uniform sampler2D _Texture;
uniform float _Ink = 1.0;

// Premultiplied.
vec4 textureAt(vec2 uv)
{
#ifdef TEXTURED
    return texture(_Texture, uv);
#else
    return vec4(1.0);
#endif
}

// Takes a colour that is already multiplied by its alpha.
void finish(vec3 color, float alpha, float fog)
{
#if defined(SOLID)
    Result = vec4(mix(color, FogColor.rgb, fog), mix(1.0, _Ink * (1.0 - fog), Inked));
#elif defined(GLOW)
    Result = vec4(color * (1.0 - fog), 0.0);
#else
    Result = vec4(mix(color, FogColor.rgb * alpha, fog), alpha);
#endif
}
