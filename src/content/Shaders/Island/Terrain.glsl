// Colour comes from the island map; sand and rock are cut per pixel so that their edges stay sharp.
#include "Island/Scenery"

varying vec3 vWorld;
varying vec3 vNormal;
varying float vHeight;
varying vec3 vShadow;
varying vec4 vFog;

#ifdef VERTEX
void main()
{
    vWorld = aPosition;
    vHeight = aUv.x;
    vNormal = aNormal;
    vFog = haze(aPosition);
    // Coarse distant chunks differ from the mesh that cast the shadows, so the lift grows with distance.
    vShadow = shadowCoord(aPosition + vNormal * (0.2 + distance(aPosition, uEye.xyz) * 0.0016));
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
uniform sampler2D _Ground;

void main()
{
    vec4 ground = texture(_Ground, mapUv(vWorld), -1.0);
    // Rock reads the noise side-on, the rest from above; choosing the coordinates saves a lookup.
    bool steep = vNormal.y < 0.85;
    vec2 sideOn = vec2(vWorld.x + vWorld.z * 0.8, vWorld.y * 1.3) * 0.006;
    vec4 grain = texture(_Grain, steep ? sideOn : vWorld.xz * 0.035);
    vec3 facet = normalize(cross(dFdy(vWorld), dFdx(vWorld)));

    float row = dot(vWorld.xz, vec2(0.435, -0.9)) * 0.3;
    float furrow = (abs(fract(row) - 0.5) - 0.25) * clamp(1.0 - fwidth(row) * 2.0, 0.0, 1.0);
    float mottle = (0.2 * grain.r + 0.3 * grain.g - 0.25) * ease(0.86, 0.93, vNormal.y);
    vec3 albedo = ground.rgb * (1.0 + mottle + 0.5 * furrow * ground.a);

    float sand = ease(2.66, 2.58, vHeight + (grain.g - 0.5) * 0.3);
    vec3 beach = mix(vec3(0.76, 0.68, 0.52), vec3(0.93, 0.83, 0.64), ease(0.15, 0.5, vWorld.y));
    albedo = mix(albedo, beach * (0.9 + 0.08 * grain.r + 0.1 * grain.g), sand);

    // Ledges with shaded undersides and chipped normals give crags for no geometry.
    float rock = ease(0.785, 0.775, vNormal.y + (grain.g - 0.5) * 0.22);
    float bed = vWorld.y * 0.085 + grain.g * 2.6;
    float ledge = fract(bed), sharp = clamp(1.0 - fwidth(bed) * 2.5, 0.0, 1.0);
    vec3 stone = mix(vec3(0.68, 0.6, 0.53), vec3(0.78, 0.67, 0.53), fract(floor(bed) * 0.37));
    stone *= mix(vec3(1.0), vec3(0.75, 0.76, 0.83), ease(0.7, 0.78, ledge) * sharp);
    albedo = mix(albedo, stone * (0.86 + 0.12 * grain.r), rock);

    vec2 chip = floor((grain.ba - 0.5) * 5.0 + 0.5) * 0.2;
    vec3 normal = mix(vNormal, facet + chip.xyx, rock * 0.9);
    float sun = max(dot(normal, uSun.xyz), 0.0) * sunlight(vShadow) * pastMovers(vShadow);
    finish(albedo * albedo * (ambient(normal) + uSunColour.rgb * sun + nightlight(vWorld)), vFog);
}
#endif
