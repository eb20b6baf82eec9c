// Edge anti-aliasing: blurs along edges, never across them. Five unfiltered fetches cost less
// than half of what the usual filtered taps do in software.

#ifdef VERTEX
void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0);
}
#else
uniform sampler2D uScene;
out vec4 oColour;

vec3 fetch(ivec2 pixel) { return texelFetch(uScene, clamp(pixel, ivec2(0), textureSize(uScene, 0) - 1), 0).rgb; }

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec3 centre = fetch(pixel);
    vec3 west = fetch(pixel - ivec2(1, 0)), east = fetch(pixel + ivec2(1, 0));
    vec3 south = fetch(pixel - ivec2(0, 1)), north = fetch(pixel + ivec2(0, 1));
    float acrossX = abs(east.g - centre.g) + abs(west.g - centre.g),
        acrossY = abs(north.g - centre.g) + abs(south.g - centre.g);
    vec3 alongEdge = mix(east + west, north + south, acrossX / (acrossX + acrossY + 0.001)) * 0.5;
    vec3 colour = mix(centre, alongEdge, clamp((acrossX + acrossY) * 5.0 - 0.2, 0.0, 0.66));
    vec2 fromCentre = gl_FragCoord.xy / vec2(textureSize(uScene, 0)) - 0.5;
    oColour = vec4(colour * (1.02 - dot(fromCentre, fromCentre) * vec3(0.3, 0.28, 0.2)), 1.0);
}
#endif
