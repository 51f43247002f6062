// Black ink on cream paper: light and dark pulled apart, with a blue-black for the shadows.
#include "pass"

#ifdef FRAGMENT
void main()
{
    float light = brightness(texture(_Picture, uv).rgb);
    float inked = smoothstep(0.18, 0.82, light);
    Result = vec4(mix(vec3(0.09, 0.08, 0.13), vec3(1.0, 0.97, 0.9), inked), 1.0);
}
#endif
