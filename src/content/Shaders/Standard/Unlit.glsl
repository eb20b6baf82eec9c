// Colours shown as they are, behind the haze. Keywords:
//   TEXTURED   multiplies by _MainTex
//   ADDITIVE   is light, which the haze dims rather than tints
//   SHADED     follows the brightness of the day, as smoke and dust do
#include "Air"

uniform vec4 _Color = vec4(1.0);
uniform vec2 _MainTexOffset;

varying vec4 vColour;
#ifdef TEXTURED
varying vec2 vUv;
#endif

#ifdef VERTEX
void main()
{
    vec3 world = (uModel * vec4(aPosition, 1.0)).xyz;
    vec4 colour = aColour * _Color * uTint;
    vec4 fog = haze(world);
#ifdef SHADED
    colour.rgb *= toDisplay(uSkyLight.rgb * 1.2 + uSunColour.rgb * 0.55 + 0.1 * uSun.w);
#endif
#ifdef ADDITIVE
    vColour = vec4(colour.rgb * colour.a * (1.0 - fog.a), 0.0);
#else
    vColour = vec4(mix(colour.rgb, fog.rgb, fog.a) * colour.a, colour.a);
#endif
#ifdef TEXTURED
    vUv = aUv.xy + _MainTexOffset;
#endif
    gl_Position = uViewProjection * vec4(world, 1.0);
}
#else
uniform sampler2D _MainTex;

void main()
{
#ifdef TEXTURED
    oColour = vColour * texture(_MainTex, vUv);
#else
    oColour = vColour;
#endif
}
#endif
