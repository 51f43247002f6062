// One segment of a line. A and B are its ends with its width; the tint and C are the colours at those ends.
#include "frame"
#include "segment"

#ifndef VERTEX
#include "surface"

void main()
{
    float alpha = color.a * clamp(across.y - abs(across.x), 0.0, 1.0);
    finish(color.rgb * alpha, alpha, fog);
}
#endif
