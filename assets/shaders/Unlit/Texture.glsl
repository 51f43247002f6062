// The picture as it is: the filter of a photo with none chosen.
#include "pass"

#ifdef FRAGMENT
void main()
{
    Result = vec4(texture(_Picture, uv).rgb, 1.0);
}
#endif
