// The island as a car sees it: the scene's sun, shadows and lamps, under a sky with a hard horizon.

#define KeyDirection uSun.xyz
const float CoatStrength = 1.0;
const float PearlDepth = 0.85;

Light lightAt(vec3 normal)
{
    vec3 sun = uSunColour.rgb * max(sunlight(vShadow), uIgnoresShadows);

    // Night never gets so dark that a car loses its colour.
    vec3 lamps = lamplight(vWorld) * 0.7 + vec3(0.07, 0.08, 0.11) * uSun.w;
    vec3 fill = ambient(normal) + lamps * (0.7 + 0.3 * normal.y);
#ifdef TRAFFIC
    fill += beamlight(vWorld) * (0.5 * uSun.w);
#endif

    // Upright panels are held back, or a tail with the sun behind the camera would be one flat colour.
    vec3 diffuse = (fill + sun * (0.85 * max(dot(normal, uSun.xyz), 0.0))) * (0.76 + 0.3 * normal.y);
    return Light(diffuse, sun * 0.7, uSkyLight.ggg * 1.7 + lamps, dot(lamps, vec3(1.2)));
}

vec3 environment(vec3 r, float soft, Light light)
{
    // The skyline rises and falls as the car moves: reflections that slide are what make paint look wet.
    float above = r.y - 0.12 * r.x * r.z + 0.2 * vPassing.x + 0.07 * vPassing.y * r.x + 0.03 * vPassing.z;
    vec3 horizon = uHorizon.rgb * uHorizon.rgb * 2.8;
    vec3 sky = mix(horizon, uZenith.rgb * uZenith.rgb * 1.8, sqrt(clamp(above * 1.3, 0.0, 1.0)));

    // A bank of cloud, or at night a row of lamps, gives the roof and the boot something to show.
    float arc = r.y + (0.35 * vPassing.y + 0.5 * r.x) * r.x - 0.16 * vPassing.z;
    sky += (horizon * 0.9 + light.overhead) * band(arc, 0.5, 0.08, soft + 0.03);
    sky += light.key * 14.0 * ease(0.985 - soft * 0.3, 1.0, dot(r, uSun.xyz));
    sky = mix(sky, sky.ggg, 0.3);
    return mix(uBounceLight.rgb * 0.4, sky, clamp(above / soft + 0.5, 0.0, 1.0));
}
