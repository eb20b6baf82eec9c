// Additive halos around lamps and signs, in place of a bloom pass.
#include "Island/Scenery"

varying vec2 vCorner;
flat varying vec3 vColour;

#ifdef VERTEX
void main()
{
    vec3 toEye = uEye.xyz - aPosition;
    float range = length(toEye);
    vCorner = aUv.xy * 2.0 - 1.0;
    vColour = aColour.rgb * ((1.0 - haze(aPosition).a) * uSun.w);
    // Pulled forward to clear its own lamp, and grown so that distant lamps stay a few pixels wide.
    vec3 world = aPosition + toEye / range * abs(aUv.z) * 0.6 + spriteOffset() * (1.0 + range * 0.0015);
    gl_Position = uViewProjection * vec4(world, 1.0);
}
#else
void main()
{
    float squared = dot(vCorner, vCorner);
    float fade = max(1.0 - squared, 0.0);
    oColour = vec4(vColour * fade * fade * (0.16 + 0.9 / (1.0 + squared * 45.0)), 0.0);
}
#endif
