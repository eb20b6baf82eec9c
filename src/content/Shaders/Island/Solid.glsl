// Buildings and props. Light and haze are per vertex; a pixel costs one atlas and one shadow lookup.
#include "Island/Scenery"

varying vec2 vUv;
varying vec3 vWorld;
varying vec3 vShadow;
varying vec4 vFog;
varying vec4 vLight;          // ambient, sun amount
varying vec3 vReflection;
flat varying vec3 vTint;
flat varying vec3 vMaterial;

#ifdef VERTEX
void main()
{
#ifdef MOVING
    vec3 position = (uModel * vec4(aPosition, 1.0)).xyz, normal = normalize(mat3(uModel) * aNormal);
#else
    vec3 position = aPosition, normal = aNormal;
#endif
    vec3 view = normalize(position - uEye.xyz);
    vUv = aUv.xy;
    vWorld = position + normal * 0.8;
    vShadow = shadowCoord(position + normal * 0.12);
    vFog = haze(position);
    float sun = max(dot(normal, uSun.xyz), 0.0);
    vLight.rgb = ambient(normal) * aColour.a * (1.25 - 0.35 * sun);
    vLight.w = mix(sun, sqrt(sun), 0.45) * mix(aColour.a, 1.0, 0.7);
    vec3 mirrored = reflect(view, normal);
    float grazing = 1.0 - abs(dot(view, normal));
    vReflection = skyColour(vec3(mirrored.x, abs(mirrored.y), mirrored.z))
        * (0.3 + 0.25 * grazing + min(position.y * 0.004, 0.3));
    vTint = aColour.rgb;
    vMaterial = aData.xyz;
    gl_Position = uViewProjection * vec4(position, 1.0);
}
#else
uniform float _MaskPages;     // the first pages of the atlas hold masks: wall, trim and glass
uniform float _HomePages;     // and the first of those have blinds

void main()
{
    // The negative bias stands in for anisotropic filtering on walls seen along the street.
    vec3 page = texture(_Atlas, vec3(vUv, vMaterial.x), -0.8).rgb;
    bool facade = vMaterial.x < _MaskPages - 0.5;
    vec3 albedo = facade ? page.r * vTint + page.g * vec3(0.98, 0.95, 0.9) : page * vTint;
    float glass = facade ? page.b : 0.0;
    float home = step(vMaterial.x, _HomePages - 0.5);
    float room = hash(floor(vUv * vec2(mix(0.3333, 1.0, home), 1.0)) + vMaterial.z);   // offices span three bays
    float sun = vLight.w * sunlight(vShadow);

    // Each window draws its blind to a different height; nothing breaks up a facade more cheaply.
    float drop = fract(vUv.y);
    float blind = clamp((fract(room * 7.0) * 1.1 - 0.5 - drop) * 25.0, 0.0, 1.0) * home;
    albedo += glass * mix(vec3(0.05, 0.11, 0.15), vec3(0.62, 0.58, 0.5), blind);
    vec3 colour = albedo * albedo * (vLight.rgb + uSunColour.rgb * sun + nightlight(vWorld));
    vec3 reflection = vReflection * glass * (1.15 - 0.7 * drop + 0.35 * room + 0.2 * sun) * (1.0 - 0.7 * blind);
    colour += reflection * (reflection + albedo);
#ifdef NIGHT
    vec3 bulb = mix(vec3(1.0, 0.55, 0.2), vec3(0.6, 0.75, 0.85), step(0.9, room));
    float wattage = step(1.0 - 0.48 * uSun.w, room) * (0.3 + 1.3 * fract(room * 37.0));   // rooms light up one by one
    colour += bulb * (glass * glass * wattage * (1.25 - drop - 0.5 * blind));
#endif
    colour += albedo * albedo * (vMaterial.y * mix(0.3, 2.0, uSun.w));
    finish(colour, vFog);
}
#endif
