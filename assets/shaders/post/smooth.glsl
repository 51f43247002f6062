// Takes the stairs out of edges. From a pixel on an edge it walks both ways to where that step of the stair ends,
// which tells where the true edge crosses the pixel, and lets in that much of the neighbour across it.
#include "pass"

#ifdef FRAGMENT
const float Faint = 0.045;

vec4 at(vec2 place)
{
    return textureLod(_Picture, place, 0.0);
}

// The share of this pixel that belongs to the neighbour on one side.
float shareOf(float here, float there, vec2 across, vec2 along)
{
    float contrast = abs(there - here);
    float onEdge = (here + there) / 2.0;
    vec2 reach = vec2(0.0);
    vec2 change = vec2(0.0);
    vec2 going = vec2(step(Faint, contrast));
    for (int i = 0; i < 7 && going != vec2(0.0); i++)
    {
        reach += going * float(1 + i / 3);
        change = vec2(at(uv + across / 2.0 - along * reach.x).a, at(uv + across / 2.0 + along * reach.y).a) - onEdge;
        going *= step(abs(change), vec2(contrast / 4.0));
    }

    // Only the end at which the neighbour's colour crosses over to this side cuts into this pixel.
    vec2 cuts = step(0.0, change * (there - here)) * (1.0 - going);
    vec2 shares = cuts * max(0.5 - (reach - 0.5) / max(reach.x + reach.y - 1.0, 1.0), 0.0);
    return max(shares.x, shares.y);
}

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(_Picture, 0));
    vec2 right = vec2(texel.x, 0.0);
    vec2 up = vec2(0.0, texel.y);
    vec4 here = at(uv);
    mat4 around = mat4(at(uv - up), at(uv + up), at(uv - right), at(uv + right));
    vec4 contrasts = abs(vec4(around[0].a, around[1].a, around[2].a, around[3].a) - here.a);

    bool level = contrasts.x + contrasts.y >= contrasts.z + contrasts.w;
    vec2 across = level ? up : right;
    vec2 along = level ? right : up;
    vec4 before = level ? around[0] : around[2];
    vec4 after = level ? around[1] : around[3];
    vec2 shares = vec2(shareOf(here.a, before.a, -across, along), shareOf(here.a, after.a, across, along));

    // Mixed as light, roughly, or a line would look lighter wherever it is shared between two pixels.
    vec4 light = here * here * (1.0 - shares.x - shares.y) + before * before * shares.x + after * after * shares.y;

    // A steep stair has no steps to measure: its corners are softened toward all four neighbours.
    float corner = min(max(contrasts.x, contrasts.y), max(contrasts.z, contrasts.w));
    Result = mix(sqrt(light), around * vec4(0.25), 0.3 * smoothstep(Faint, 3.0 * Faint, corner));
}
#endif
