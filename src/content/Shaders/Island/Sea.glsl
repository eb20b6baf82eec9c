// Opaque water: shallows and foam come from the baked depth map, so nothing is blended or drawn twice.
#include "Air"

varying vec3 vWorld;

#ifdef VERTEX
void main()
{
    vWorld = aPosition + vec3(uEye.x, 0.0, uEye.z);
    gl_Position = uViewProjection * vec4(vWorld, 1.0);
}
#else
uniform sampler2D _SeaDepth;
uniform sampler2D _Grain;

void main()
{
    float time = uEye.w;
    float deep = textureLod(_SeaDepth, mapUv(vWorld), 0.0).r;
    vec4 swell = texture(_Grain, vWorld.xz * 0.0071 + time * 0.004, -0.7);
#ifdef RICH
    vec4 ripple = texture(_Grain, vWorld.zx * vec2(0.023, 0.037) - time * 0.013, -0.7);
#else
    vec4 ripple = vec4(swell.r, 0.5, 0.5, 0.5);
#endif
    vec2 slope = swell.ba + ripple.ab - 1.0;
    vec3 normal = normalize(vec3(slope.x, 1.7, slope.y));
    vec3 ray = vWorld - uEye.xyz;
    float range = length(ray);
    vec3 view = ray / range;

    vec3 water = mix(vec3(0.62, 0.82, 0.68), vec3(0.13, 0.74, 0.72), ease(0.05, 0.33, deep));
    water = mix(water, vec3(0.04, 0.38, 0.62), ease(0.28, 0.95, deep + (swell.g - 0.5) * 0.15));
    float shore = deep + (ripple.g - 0.5) * 0.035 + (swell.g - 0.5) * 0.07;
    float breaker = ease(0.6, 0.95, fract(shore * 9.0 + time * 0.12) * (0.55 + ripple.r)) * ease(0.34, 0.18, shore);
    float foam = max(ease(0.1, 0.075, shore), breaker);
    water = mix(water, vec3(1.0), foam);
    water = mix(water, vec3(0.25, 0.35, 0.5), 0.55 * uSun.w);
    vec3 colour = toDisplay(water * water * (uSkyLight.rgb + uSunColour.rgb * max(dot(normal, uSun.xyz), 0.0)));

    vec3 mirrored = reflect(view, normal);
    mirrored.y = abs(mirrored.y);
    float fresnel = 1.0 - max(dot(-view, normal), 0.0);
    fresnel *= fresnel;
    colour = mix(colour, skyColour(mirrored), fresnel * fresnel * 0.45 * (1.0 - foam));
    // A path of sparkles under the sun. A true highlight would hide below the cliff edge from a driver's height.
    float path = ease(0.88, 1.0, dot(normalize(view.xz), normalize(uOrb.xz)));
    path *= path;
    float sparkle = ease(0.0, 0.05, dot(slope, uOrb.xz) + (ripple.r - 0.5) * 0.35 + path * 0.3 - 0.4);
    colour += sqrt(uSunColour.rgb) * path * (sparkle * 0.75 + path * 0.25);

    vec4 fog = haze(vWorld);
    oColour = vec4(mix(colour, fog.rgb, max(fog.a * 0.75, ease(3000.0, 11000.0, range))), 1.0);
}
#endif
