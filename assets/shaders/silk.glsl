// One segment of a thread of silk: a line whose middle is bright and whose rim is a shade darker, so that a white
// thread reads on a pale wall as well as on a dark floor. A and B are its ends with its width; the tint and C are the
// colours at those ends.
#include "frame"
#include "segment"

#ifndef VERTEX
#include "surface"

// What the rim's colour is multiplied by: a dusk violet, never grey.
uniform vec4 _Rim = vec4(0.5, 0.42, 0.66, 1.0);

void main()
{
    float distance = abs(across.x);
    float coverage = clamp(across.y - distance, 0.0, 1.0);

    // Across the thread, 0 in the middle and 1 at the edge. Only a thread a few pixels wide shows its rim.
    float side = clamp(distance / max(across.y - 0.5, 0.5), 0.0, 1.0);
    float rim = smoothstep(0.5, 1.0, side) * clamp((across.y - 1.5) / 2.0, 0.0, 1.0);
    vec3 silk = mix(color.rgb * (1.0 + 0.2 * (1.0 - side * side)), color.rgb * _Rim.rgb, rim);
    float alpha = color.a * coverage;
    finish(silk * alpha, alpha, fog);
}
#endif
