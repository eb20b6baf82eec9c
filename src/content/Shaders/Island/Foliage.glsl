// The only colour shader that discards; kept apart so that all the others keep the early depth test.
#include "Island/Scenery"

varying vec2 vUv;
flat varying float vPage;
varying vec3 vWorld;
varying vec3 vShadow;
varying vec3 vAmbient;
varying vec3 vSun;
varying vec4 vFog;

#ifdef VERTEX
void main()
{
    vec3 offset = spriteOffset();
    vec3 normal = normalize(aNormal + offset * (0.75 / (length(aUv.zw) + 0.01)) + normalize(uEye.xyz - aPosition)
        * 0.2);
    vec3 albedo = aColour.rgb * aColour.rgb * aColour.a;
    vUv = aUv.xy;
    vPage = aData.x;
    vWorld = aPosition + offset;
    vWorld.xz += sin(uEye.w * vec2(1.7, 1.3) + aPosition.zx * 0.6) * 0.07 * (1.0 - aUv.y);   // breeze
    // Look up the shadow from sunward of the sprite, or it would shade itself.
    vShadow = shadowCoord(vWorld + uSun.xyz * (1.0 + length(aUv.zw) * 1.1));
    vAmbient = albedo * (ambient(normal) + uSunColour.rgb * 0.08);
    vSun = albedo * uSunColour.rgb * clamp(dot(normal, uSun.xyz) * 0.65 + 0.42, 0.0, 1.0);
#ifdef NIGHT
    vSun += albedo * beamlight(vWorld) * 0.7;
#endif
    vFog = haze(aPosition);
    gl_Position = uViewProjection * vec4(vWorld, 1.0);
}
#else
void main()
{
    vec4 leaf = texture(_Atlas, vec3(vUv, vPage), -0.3);
    if (leaf.a < 0.42)
    {
        discard;
    }
    vec3 shade = leaf.rgb / leaf.a;
    vec3 light = vAmbient + vSun * sunlight(vShadow) + vAmbient / uSkyLight.rgb * lamplight(vWorld) * 0.6;
    finish(shade * shade * light, vFog);
}
#endif
