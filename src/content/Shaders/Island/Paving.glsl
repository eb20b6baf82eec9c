// Pavements and lawns: the solid shader without glass, masks or glow.
#include "Island/Scenery"

varying vec2 vUv;
varying vec3 vWorld;
varying vec3 vShadow;
varying vec4 vFog;
varying float vOpenness;
flat varying vec4 vTint;      // colour, atlas page
flat varying vec4 vLight;     // ambient, sun amount

#ifdef VERTEX
void main()
{
    vec3 normal = aNormal;
    vUv = aUv.xy;
    vWorld = aPosition;
    vShadow = shadowCoord(aPosition + normal * 0.12);
    vFog = haze(aPosition);
    vOpenness = aColour.a;
    vTint = vec4(aColour.rgb, aData.x);
    vLight = vec4(ambient(normal), max(dot(normal, uSun.xyz), 0.0) * 1.1);
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
void main()
{
    vec3 albedo = texture(_Atlas, vec3(vUv, vTint.w), -1.0).rgb * vTint.rgb;
    float sun = vLight.w * sunlight(vShadow) * pastMovers(vShadow);
    vec3 light = (vLight.rgb + uSunColour.rgb * sun) * vOpenness + nightlight(vWorld);
    finish(albedo * albedo * light, vFog);
}
#endif
