// Leaves as the sun sees them: their sprites turn to face it.
#include "Island/Scenery"

varying vec3 vUv;

#ifdef VERTEX
void main()
{
    vUv = vec3(aUv.xy, aData.x);
    gl_Position = uViewProjection * vec4(aPosition + spriteOffset(), 1.0);
}
#else
void main()
{
    if (texture(_Atlas, vUv).a < 0.5)
    {
        discard;
    }
}
#endif
