// Every surface of a car. A vertex's colour is linear; its data holds gloss, metal and baked ambient light. Keywords:
//   PAINT, GLASS or LAMP   what it is made of; without one it is trim
//   TEXTURED               _Decal lies over it
//   BADGE                  nothing shows but _Decal
//   STUDIO                 it stands in the showroom, whose floor at height 0 mirrors it
//   TRAFFIC                the player's head lights fall on it
#include "Lighting"

uniform vec4 _Color = vec4(1.0);
uniform vec4 _PearlescentColor = vec4(1.0);
uniform vec4 _OverlayColor = vec4(1.0);
uniform float _Metallic = 0.85;
uniform float _Glossiness = 0.92;
uniform float _ReflectionGlossiness = 1.0;
uniform float _Intensity = 1.0;
uniform float _LampGain = 1.0;
uniform float _MainTexRotation;
uniform float _MainTexScale = 1.0;

varying vec3 vWorld;
varying vec3 vNormal;
varying vec3 vToEye;
varying vec3 vBase;
varying vec3 vSurface;
#ifdef TEXTURED
varying vec2 vUv;
#endif
#ifdef STUDIO
varying float vFade;
#else
varying vec3 vPassing;     // height on the car, and two waves that roll by as it moves through the world
varying vec3 vShadow;
varying vec4 vFog;
#endif

#ifdef VERTEX
void main()
{
    vWorld = (uModel * vec4(aPosition, 1.0)).xyz;
    vNormal = mat3(uModel) * aNormal;
    vToEye = uEye.xyz - vWorld;
    vBase = aColour.rgb * pow(_Color.rgb * uTint.rgb, vec3(2.2));
    vSurface = aData.xyz;
    gl_Position = uViewProjection * vec4(vWorld, 1.0);
#ifdef TEXTURED
    vec2 turn = vec2(cos(radians(_MainTexRotation)), sin(radians(_MainTexRotation)));
    vUv = (mat2(turn.x, turn.y, -turn.y, turn.x) * (aUv.xy - 0.5) + 0.5) * _MainTexScale;
#endif
#ifdef STUDIO
    // Under the floor this is the reflection: lit like the car itself, and fading with depth.
    vFade = clamp(1.0 + vWorld.y * 0.95, 0.0, 1.0);
    vec3 upright = vec3(1.0, vWorld.y < 0.0 ? -1.0 : 1.0, 1.0);
    vWorld *= upright;
    vNormal *= upright;
    vToEye *= upright;
#else
    vPassing = vec3(aPosition.y, sin(vWorld.x * 0.23 + vWorld.z * 0.31), sin(vWorld.x * 0.41 - vWorld.z * 0.17));
    vShadow = shadowCoord(vWorld + vec3(0.0, 0.3, 0.0));
    vFog = haze(vWorld);
#endif
}
#else
uniform sampler2D _Decal;

struct Light
{
    vec3 diffuse;
    vec3 key;
    vec3 sky;
    float overhead;
};

float band(float x, float centre, float halfWidth, float soft)
{
    return clamp((halfWidth - abs(x - centre)) / soft + 0.5, 0.0, 1.0);
}

float brightest(vec3 c) { return max(c.r, max(c.g, c.b)); }

#ifdef STUDIO
#include "Cars/Studio"
#else
#include "Cars/Outdoors"
#endif

// A filmic shoulder; the square root stands in for the sRGB curve.
vec3 toneMap(vec3 c)
{
    c += 0.008 * max(0.0, brightest(c) - 1.0);
    return sqrt(clamp(c * (2.2 * c + 0.32) / (c * (2.1 * c + 0.9) + 0.42), 0.0, 1.0));
}

void main()
{
    vec3 n = normalize(vNormal);
    vec3 v = normalize(vToEye);
    vec3 r = reflect(-v, n);
    float facing = clamp(dot(n, v), 0.0, 1.0);
    float grazing = 1.0 - facing;
    float fresnel = 0.04 + 0.4 * grazing * grazing * grazing * grazing;
    float gloss = vSurface.x;
    float metal = vSurface.y;
    float sharpness = gloss;
    float open = vSurface.z;
    vec3 base = vBase;
    float alpha = 1.0;

#ifdef PAINT
    vec3 pearl = _PearlescentColor.rgb * uTint.rgb;
    base = mix(base, pearl * pearl * mix(pearl, vec3(1.0), 0.3) * PearlDepth, 0.8 * ease(0.15, 0.95, grazing));
    gloss = min(_Glossiness / 0.92, 1.0);
    sharpness = _ReflectionGlossiness;

    // White paint with flake in it would look grey.
    metal = _Metallic * (1.0 - 0.7 * vBase.g * vBase.r);
#else
    // Trim keeps its own finish from part to part, which a sprayed part's values scale from their standard.
    gloss *= min(_Glossiness / 0.92, 1.0);
    sharpness = gloss * _ReflectionGlossiness;
    metal = min(metal * _Metallic / 0.85, 1.0);
#endif
#ifdef TEXTURED
    vec4 decal = texture(_Decal, vUv);
#ifdef PAINT
    // A strong overlay colour takes the ink's place, or black stripes could never be recoloured.
    float strength = 1.0 - min(_OverlayColor.r, min(_OverlayColor.g, _OverlayColor.b));
    decal = vec4(mix(decal.rgb, vec3(decal.a), strength) * _OverlayColor.rgb, decal.a) * _OverlayColor.a;
#endif
    base = base * (1.0 - decal.a) + decal.rgb * decal.rgb;
    metal *= 1.0 - 0.7 * decal.a;
#endif

    Light light = lightAt(n);
    vec3 mirror = environment(r, mix(0.6, 0.025, sharpness), light) * open;
    vec3 diffuse = light.diffuse * open;

#if defined(PAINT)
    // Flake is a broad tinted highlight under the sharp clear coat.
    float sheen = max(dot(r, KeyDirection), 0.0);
    sheen *= sheen;
    vec3 flake = diffuse * (0.16 + 0.62 * facing)
        + (light.key * (sheen * sheen * 0.9) + light.sky * (ease(-0.3, 0.6, r.y) * 0.25)) * open
        + min(mirror, 3.0) * 0.24;
    vec3 colour = base * mix(diffuse, flake, metal) * (1.0 - fresnel);

    // Dim reflections take on the paint's hue; left white, a blue sky would turn a red roof pink.
    vec3 hue = (base + 0.03) / (brightest(base) + 0.03);
    colour += mirror * fresnel * mix(hue, vec3(1.0), clamp(0.02 + mirror.r * 0.15, 0.0, 1.0)) * CoatStrength;
#elif defined(GLASS)
    vec3 colour = base * diffuse * 0.4 * _Color.a + min(mirror, 3.0) * fresnel * vec3(0.42, 0.55, 0.7);
    alpha = mix(_Color.a, 1.0, fresnel);
#elif defined(LAMP)
    vec3 colour = base * (_Intensity * _Intensity * _Intensity * _LampGain) + mirror * fresnel * 0.6;
#else
    vec3 polished = min(mirror, 3.0) * 0.6 + diffuse * (1.3 - gloss * metal);
    vec3 colour = base * mix(diffuse, polished, metal) + mirror * fresnel * gloss * 0.8;

    // What is brighter than white glows.
    colour += base * clamp(brightest(base) - 1.0, 0.0, 0.6);
#endif

#ifdef BADGE
    alpha = decal.a;
#endif
#ifdef STUDIO
    oColour = vec4(toneMap(colour) * (vFade * vFade), alpha);
#else
    oColour = vec4(mix(toneMap(colour), vFog.rgb * alpha, vFog.a), alpha);
#endif
}
#endif
