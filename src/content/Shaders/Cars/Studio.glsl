// The showroom as a car sees it: a key light, and lamps that exist only in its reflections.

const vec3 KeyDirection = vec3(0.42, 0.72, 0.55);
const float CoatStrength = 1.3;
const float PearlDepth = 0.65;

Light lightAt(vec3 normal)
{
    vec3 sky = mix(vec3(0.05, 0.05, 0.06), vec3(0.55, 0.57, 0.63), normal.y * 0.5 + 0.5);
    return Light(sky + vec3(0.85, 0.82, 0.78) * max(dot(normal, KeyDirection), 0.0), vec3(1.0), vec3(1.0), 1.0);
}

// Lights that are endless along one axis turn into the long lines that describe a car's shape.
vec3 environment(vec3 r, float soft, Light light)
{
    float height = r.y + 0.05 + vWorld.y * 0.24;   // a near wall, so that even flat doors catch its lower edge
    float wall = max(0.0, 1.0 - height * 2.4);
    vec3 tint = mix(vec3(0.85, 0.95, 1.15), vec3(1.25, 0.9, 0.65), ease(0.5, 1.0, -r.z));
    float glow = 0.04 + 4.0 * wall * wall * (0.12 + abs(r.x) * 0.95);
    float across = r.x * inversesqrt(r.x * r.x + r.y * r.y + 1e-4);
    float softbox = band(across, -0.02, 0.36, soft) * (1.7 + across * 4.0);
    float strips = band(abs(across), 0.74, 0.02, soft) * (2.5 + 10.0 * r.z * r.z);

    // The strips dim towards nose and tail, whose tight curves tie them in knots.
    strips *= 1.0 - 0.7 * ease(1.5, 3.5, dot(vWorld.xz, vWorld.xz));
    return 0.02 + tint * clamp(height / soft + 0.3, 0.0, 1.0) * glow
        + (softbox + strips) * vec3(0.92, 0.97, 1.08) * ease(0.15, 0.5, r.y);
}
