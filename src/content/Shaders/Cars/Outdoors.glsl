// The island as a car sees it: the scene's sun, shadows and lamps, under a sky with a hard horizon.

#define KeyDirection uSun.xyz
const float CoatStrength = 0.9;

Light lightAt(vec3 normal)
{
    vec3 sun = uSunColour.rgb * max(sunlight(vShadow), uIgnoresShadows);

    // Night never gets so dark that a car loses its colour.
    vec3 lamps = lamplight(vWorld) * 0.55 + vec3(0.07, 0.08, 0.11) * uSun.w;
    vec3 fill = ambient(normal) + lamps * (0.7 + 0.3 * normal.y);
#ifdef TRAFFIC
    fill += beamlight(vWorld) * (0.5 * uSun.w);
#endif
    vec3 diffuse = fill + sun * (0.8 * max(dot(normal, uSun.xyz), 0.0));
    return Light(diffuse, sun * 0.7, uSkyLight.rgb * 1.6 + lamps, dot(lamps, vec3(1.2)));
}

vec3 environment(vec3 r, float soft, Light light)
{
    float above = r.y - 0.12 * r.x * r.z + 0.16 * vHeight;
    vec3 horizon = uHorizon.rgb * uHorizon.rgb * 2.8;
    vec3 sky = mix(horizon, uZenith.rgb * uZenith.rgb * 1.8, sqrt(clamp(above * 1.3, 0.0, 1.0)));

    // A bank of cloud, or at night a row of lamps, gives the roof and the boot something to show.
    sky += (horizon * 0.7 + light.overhead) * band(r.y + 0.35 * r.x + 0.5 * r.x * r.x, 0.52, 0.07, soft + 0.05);
    sky += light.key * 14.0 * ease(0.985 - soft * 0.3, 1.0, dot(r, uSun.xyz));
    return mix(uBounceLight.rgb * 0.4, sky, clamp(above / soft + 0.5, 0.0, 1.0));
}
