// Drawn last, on the far plane, so only the pixels that show sky are shaded.
#include "Air"

varying vec3 vDirection;
varying float vTurn;

#ifdef VERTEX
void main()
{
    vDirection = aPosition;
    vTurn = aUv.x;
    gl_Position = (uViewProjection * vec4(aPosition, 0.0)).xyww;
    gl_Position.z *= 0.9999999;
}
#else
uniform sampler2D _Clouds;
uniform vec3 _Moon;

vec3 starsAndMoon(vec3 direction)
{
    vec2 grid = direction.xz / (1.0 + abs(direction.y)) * 130.0;
    float star = hash(floor(grid));
    float point = ease(0.2, 0.0, length(fract(grid) - 0.25 - 0.5 * fract(star * vec2(91.0, 57.0))));
    float stars = point * step(0.86, star) * fract(star * 313.0) * clamp(direction.y * 5.0, 0.0, 1.3);
    float fromMoon = distance(direction, _Moon);
    float crescent = ease(0.028, 0.026, fromMoon)
        * ease(0.022, 0.027, distance(direction, _Moon + vec3(0.015, 0.008, -0.004)));
    return stars + vec3(0.95, 0.9, 0.7) * crescent + vec3(0.3, 0.38, 0.55) * 0.035 / (fromMoon + 0.06);
}

void main()
{
    vec3 direction = normalize(vDirection);
    vec3 colour = skyColour(direction);
    float day = 1.0 - uSun.w;
    vec3 sunshine = min(uOrbHaze.rgb * vec3(1.0, 1.04, 1.08), 1.0);
#if defined(DAY) || !defined(NIGHT)
    float fromSun = distance(direction, uOrb.xyz);
    float strength = min(day * 2.5, 1.0);
    colour = mix(colour, sunshine, 0.014 / (fromSun * fromSun + 0.015) * strength);
    colour += ease(0.036, 0.026, fromSun) * strength;
#endif
#ifdef NIGHT
    colour += starsAndMoon(direction) * ease(0.55, 1.0, uSun.w);
#endif
    vec4 cloud = textureLod(_Clouds, vec2(vTurn + uEye.w * 0.0002, clamp(direction.y * 1.55, 0.002, 0.998)), 0.0);
    vec3 shaded = mix(uHorizon.rgb, uZenith.rgb, 0.2) * mix(0.9, 1.0, day) + vec3(0.03, -0.02, -0.02) * day;
    vec3 lit = mix(uOrbHaze.rgb * vec3(0.9, 0.9, 0.8), sqrt(sunshine), min(day * 1.6, 1.0));
    vec3 cloudColour = mix(shaded, lit, cloud.r / max(cloud.a, 0.01));
    oColour = vec4(mix(colour, cloudColour, cloud.a * ease(-0.02, 0.14, direction.y)), 1.0);
}
#endif
