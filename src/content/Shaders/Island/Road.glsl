// Markings are box-filtered analytically, across and along separately. That is exact anisotropic
// filtering for free: crisp to the horizon, no shimmer, and no decals to z-fight.
#include "Island/Scenery"

varying vec2 vUv;             // metres across and along
flat varying vec2 vRoad;      // length, style
varying vec3 vWorld;
varying vec3 vShadow;
varying vec4 vFog;

#ifdef VERTEX
void main()
{
    vUv = aUv.xy;
    vRoad = aUv.zw;
    vWorld = aPosition;
    vShadow = shadowCoord(aPosition + vec3(0.0, 0.12, 0.0));
    vFog = haze(aPosition);
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
// Share of a pixel of the given footprint that a line centred on zero covers.
float line(float x, float width, float footprint)
{
    return clamp((0.5 * (width + footprint) - abs(x)) / footprint, 0.0, min(1.0, width / footprint));
}

float dashes(float x, float period, float duty, float footprint)
{
    vec2 ends = (x + vec2(-0.5, 0.5) * footprint) / period;
    vec2 painted = floor(ends) * duty + min(fract(ends), duty);
    return (painted.y - painted.x) * period / footprint;
}

void main()
{
    vec2 pixel = max(fwidth(vUv), 0.003);
    float across = abs(vUv.x), along = vUv.y, style = vRoad.y;
    float toEnd = min(along, vRoad.x - along);
    float toStop = vUv.x > 0.0 ? vRoad.x - along : along;
    float white = 0.0, yellow = 0.0, wear = 0.0, gravel = 0.0, gutter = 0.0, iron = 0.0;
    vec4 grain = texture(_Grain, vWorld.xz * 0.16);

#if defined(STREET)
    // A junction is a street of zero length, which leaves it unpainted.
    float open = clamp((toEnd - 5.6) / pixel.y + 0.5, 0.0, 1.0);
    float lane = abs(across - 3.4) - 1.6;
    float arrow = max(line(lane, 0.16, pixel.x) * line(toStop - 12.2, 2.4, pixel.y),
                      line(lane, max(toStop - 9.4, 0.0) * 0.5, pixel.x) * line(toStop - 10.2, 1.6, pixel.y));
    yellow = line(across - 0.17, 0.13, pixel.x) * open;
    white = line(across - 3.4, 0.14, pixel.x) * max(dashes(along, 7.0, 0.42, pixel.y), step(toStop, 16.0)) * open
          + line(across - 6.45, 0.12, pixel.x) * open
          + dashes(vUv.x + 0.3, 1.15, 0.52, pixel.x) * line(toEnd - 2.2, 3.4, pixel.y) * step(across, 6.3)
          + line(toStop - 5.4, 0.5, pixel.y) * step(across, 6.5) + arrow;
    wear = line(abs(lane) - 0.8, 0.6, pixel.x + 0.6) * min(toEnd * 0.1, 1.0);
    gutter = line(across - 7.0, 0.8, pixel.x + 0.1);
    float cover = length(vec2(across - 2.3, mod(toStop, 34.0) - 19.0));
    iron = line(cover, 0.8, pixel.y) * (0.3 + 0.7 * dashes(vUv.x, 0.11, 0.5, pixel.x))
         + line(cover - 0.42, 0.05, pixel.y);
#elif defined(RUNWAY)
    white = line(across - 21.0, 0.9, pixel.x) + line(across, 0.9, pixel.x) * dashes(along, 36.0, 0.55, pixel.y)
        * step(50.0, toEnd)
          + dashes(across - 1.5, 3.6, 0.5, pixel.x) * line(toEnd - 22.0, 28.0, pixel.y) * step(across, 19.0)
          + line(across - 10.0, 5.0, pixel.x) * line(toEnd - 130.0, 36.0, pixel.y);
    wear = 2.6 * line(across - 3.0, 4.0, 4.0)
        * dashes(vUv.x + sin(along * 0.03 + floor(vUv.x * 0.4)), 1.3, 0.4, pixel.x + 0.25) * grain.g;
#else
    float edge = style == 2.0 ? 6.4 : 5.0;
    yellow = line(across, 0.17, pixel.x) * dashes(along, 10.0, 0.5, pixel.y);
    white = line(across - edge + 0.55, 0.17, pixel.x);
    white += style == 3.0 ? line(toStop - 1.5, 0.5, pixel.y) * line(across - 2.3, 4.3, pixel.x) : 0.0;
    wear = line(abs(across - edge * 0.45) - 0.8, 0.6, pixel.x + 0.6);
    gravel = clamp((across - edge + 0.3 - grain.g * 0.4) / (pixel.x + 0.03), 0.0, 1.0);
#endif

    // Resurfaced patches, a shade apart, give the eye something to read speed from.
    float resurfaced = max(hash(floor(vec2(vUv.x / 3.4, along / 13.0)) + floor(vRoad.x)) - 0.72, 0.0) * min(style, 1.0);
    vec3 albedo = vec3(0.4, 0.4, 0.415) * (1.0 - 0.1 * wear - 0.35 * resurfaced - 0.3 * iron);
    albedo = mix(albedo, vec3(0.52, 0.5, 0.48), gutter);
    albedo = mix(albedo, vec3(0.76, 0.67, 0.5), gravel);
    albedo = mix(albedo, vec3(0.95, 0.94, 0.9), min(white, 1.0));
    albedo = mix(albedo, vec3(0.98, 0.76, 0.22), yellow);
    albedo *= 0.88 + 0.13 * grain.r + 0.11 * grain.g;

    float sun = uSun.y * 1.1 * softSunlight(vShadow) * pastMovers(vShadow);
    vec3 light = uSkyLight.rgb * (1.0 + 0.5 * uSun.w) + uSunColour.rgb * sun;
    light += beamlight(vWorld) * (0.25 + 0.75 * uSun.w);
    light += (white + yellow) * mix(0.1, 0.26, uSun.w);   // reflective paint keeps the lanes readable in shade and dark
    light += lamplight(vWorld) * vec3(0.85, 0.95, 1.15);
#if defined(NIGHT) && defined(RICH)
    // The lamp map read further along the view ray passes for reflections of the street in the asphalt.
    vec3 sheen = textureLod(uLamps, mapUv(mix(uEye.xyz, vWorld, 2.3 + 0.5 * grain.r)), 0.0).rgb;
    light += sheen * sheen * ((0.4 + grain.g) * 1.1 * uSun.w);
#endif
    finish(albedo * albedo * light, vFog);
}
#endif
