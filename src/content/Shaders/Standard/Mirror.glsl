// Polished metal, which shows what the drawable's reflection probe has seen.
#include "Air"

uniform vec4 _Color = vec4(1.0);

varying vec3 vMirrored;
varying vec3 vColour;
varying vec4 vFog;

#ifdef VERTEX
void main()
{
    vec3 world = (uModel * vec4(aPosition, 1.0)).xyz;
    vMirrored = reflect(world - uEye.xyz, normalize(mat3(uModel) * aNormal));
    vColour = (aColour * _Color * uTint).rgb;
    vFog = haze(world);
    gl_Position = uViewProjection * vec4(world, 1.0);
}
#else
void main() { oColour = vec4(mix(texture(uProbe, vMirrored).rgb * vColour, vFog.rgb, vFog.a), 1.0); }
#endif
