// The light that falls on a surface, linear. Night trades the shadow lookups for the lamp lookup, so both cost about
// the same.
#include "Air"

// Sky above, ground below, and a warm fill from opposite the sun that keeps shaded streets lively.
vec3 ambient(vec3 normal)
{
    float away = max(-dot(normal.xz, uSun.xz), 0.0);
    return mix(uBounceLight.rgb, uSkyLight.rgb, normal.y * 0.4 + 0.6) + uSunColour.rgb * away * 0.11;
}

// Lift the point a little off its surface first, or the surface shades itself.
vec3 shadowCoord(vec3 world) { return (uWorldToShadow * vec4(world, 1.0)).xyz; }

// The head lights: a wide, flat beam.
vec3 beamlight(vec3 world)
{
    vec4 point = vec4(world, 1.0);
    float along = max(dot(point, uBeamAlong), 0.0001);
    vec2 off = vec2(dot(point, uBeamAcross), dot(point, uBeamUp)) / along;
    float cone = max(1.0 - dot(off, off), 0.0);
    float carry = max(1.0 - along, 0.0);
    return uBeamColour.rgb * (cone * cone * carry * carry);
}

#ifndef VERTEX
// The near and far shadows share a texture. Moving the coordinates picks one, so a pixel pays for one lookup.
vec3 shadowTexel(vec3 coord)
{
    vec2 far = coord.xy * uFarRegion.xy + uFarRegion.zw;
#ifdef RICH
    // What lies beyond the land must not run on into the near squares, which are stored beside it. Without them, the
    // texture holds the far map alone.
    far = min(far, vec2(2047.0 / 6144.0, 1.0));
    vec2 near = coord.xy * uNearRegion.xy + uNearRegion.zw;
    return vec3(max(abs(coord.x), abs(coord.y)) < 0.99 ? near : far, coord.z);
#else
    return vec3(far, coord.z);
#endif
}

// The share of the sun that the scenery lets through.
float sunlight(vec3 coord)
{
#ifdef DAY
    return texture(uShadows, shadowTexel(coord));
#else
    return 1.0;
#endif
}

// The same with a second tap, for where the player looks.
float softSunlight(vec3 coord)
{
#if defined(DAY) && defined(RICH) && defined(SOFT)
    const vec3 spread = vec3(0.5 / 6144.0, 0.35 / 2048.0, 0.0);
    vec3 texel = shadowTexel(coord);
    return 0.5 * (texture(uShadows, texel + spread) + texture(uShadows, texel - spread));
#else
    return sunlight(coord);
#endif
}

// The share that cars and other moving things let through. Their shadows fade towards the edge of their map.
float pastMovers(vec3 coord)
{
#if defined(DAY) && defined(RICH)
    vec2 uv = coord.xy * uMovingRegion.xy + uMovingRegion.zw;
    vec2 edge = abs(uv - 0.5);
    return min(texture(uMovingShadows, vec3(uv, coord.z)) + max(max(edge.x, edge.y) * 10.0 - 4.0, 0.0), 1.0);
#else
    return 1.0;
#endif
}

// Street lamps and shop windows.
vec3 lamplight(vec3 world)
{
#ifdef NIGHT
    vec4 pool = textureLod(uLamps, mapUv(world), 0.0);
    return pool.rgb * (2.4 * uSun.w * clamp(1.0 - (world.y - pool.a * 255.0) / 11.0, 0.0, 1.0));
#else
    return vec3(0.0);
#endif
}

// Lamps and head lights together.
vec3 nightlight(vec3 world)
{
#ifdef NIGHT
    return lamplight(world) + beamlight(world);
#else
    return vec3(0.0);
#endif
}
#endif
