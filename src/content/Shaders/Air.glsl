// The sky's colours and the haze, all as display values.

// Unlike the built-in, this smooth step is also defined when it runs downward.
float ease(float from, float to, float x)
{
    float t = clamp((x - from) * (1.0 / (to - from)), 0.0, 1.0);
    return t * t * (3.0 - 2.0 * t);
}

float hash(vec2 p)
{
    p = fract(p * vec2(0.3719, 0.5873) + 0.137);
    return fract((p.x + 3.7) * (p.y + 5.3) * (p.x + p.y + 41.9));
}

vec3 hazeColour(vec3 direction)
{
    float toward = max(dot(direction, uOrb.xyz), 0.0);
    return mix(uHorizon.rgb, uOrbHaze.rgb, toward * toward * toward);
}

vec3 skyColour(vec3 direction)
{
    float low = 1.0 - clamp(direction.y, 0.0, 1.0);
    low *= low;
    return mix(uZenith.rgb, hazeColour(direction), low * mix(low * low, 1.0, 0.3));
}

// The colour of the air between the eye and a point, and how much of the point it covers.
vec4 haze(vec3 world)
{
    vec3 ray = world - uEye.xyz;
    float range = length(ray) + 0.001;
    float thickness = range * uHorizon.w / (1.0 + max(world.y + uEye.y, 0.0) * 0.007);
    thickness *= thickness / (thickness + 0.08);   // the foreground keeps its full colour
    return vec4(hazeColour(ray / range), 1.0 - exp2(-thickness));
}

// A soft shoulder and gamma 2, in place of a floating-point target and a tone-mapping pass.
vec3 toDisplay(vec3 linear) { return sqrt(linear * inversesqrt(1.0 + 0.55 * linear * linear)); }

vec2 mapUv(vec3 world) { return world.xz * uOrb.w + 0.5; }

#ifndef VERTEX
void finish(vec3 linear, vec4 fog) { oColour = vec4(mix(toDisplay(linear), fog.rgb, fog.a), 1.0); }
#endif
