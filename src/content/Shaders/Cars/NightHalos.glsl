// The halos of a traffic car's lamps, which come on with the night. Each is four vertices at one spot, with the way
// that the lamp shines as their normal, and is spread out here to face the camera.

varying vec2 vCorner;
varying vec3 vColour;

#ifdef VERTEX
void main()
{
    vec3 centre = (uModel * vec4(aPosition, 1.0)).xyz;
    float range = distance(uEye.xyz, centre);
    vec3 toEye = (uEye.xyz - centre) / range;
    float strength = uSun.w * smoothstep(0.05, 0.6, dot(mat3(uModel) * aNormal, toEye));
    vCorner = aUv.xy;
    vColour = aColour.rgb * strength;

    // It grows with distance, so that a far car is still two points of light, and by day shrinks to nothing.
    vec2 offset = aUv.zw * (strength * (1.0 + range * 0.018));
    gl_Position = uViewProjection * vec4(centre + toEye * 0.4 + uRight.xyz * offset.x + uUp.xyz * offset.y, 1.0);
}
#else
void main()
{
    float falloff = max(0.0, 1.0 - dot(vCorner, vCorner));
    oColour = vec4(vColour * falloff * falloff * falloff, 0.0);
}
#endif
