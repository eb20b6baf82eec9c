// Props: vertex colours in the scene's light. A vertex's data holds its glow and its gloss.
#include "Lighting"

uniform vec4 _Color = vec4(1.0);
uniform vec4 _EmissionColor = vec4(0.0);
uniform vec2 _MainTexOffset;

varying vec3 vWorld;
varying vec3 vShadow;
varying vec4 vFog;
varying vec4 vColour;
varying vec4 vLight;          // ambient and glow, sun amount
varying vec4 vShine;          // the mirrored sky, the sun's highlight
#ifdef TEXTURED
varying vec2 vUv;
#endif

#ifdef VERTEX
void main()
{
    vec3 world = (uModel * vec4(aPosition, 1.0)).xyz;
    vec3 normal = normalize(mat3(uModel) * aNormal);
    vec3 view = normalize(world - uEye.xyz);
    vec3 mirrored = reflect(view, normal);
    float sun = max(dot(normal, uSun.xyz), 0.0);
    float grazing = 1.0 - abs(dot(view, normal));
    vec3 sky = skyColour(mirrored) * ease(-0.3, 0.1, mirrored.y);
    vWorld = world;
    vShadow = shadowCoord(world + normal * 0.14);
    vFog = haze(world);
    vColour = aColour * _Color * uTint;
    vLight = vec4(ambient(normal) + aData.x * 1.4, mix(sun, sqrt(sun), 0.45));
    vShine = aData.y * vec4(sky * sky * (0.06 + 0.5 * grazing * grazing), pow(max(dot(mirrored, uSun.xyz), 0.0), 14.0));
#ifdef TEXTURED
    vUv = aUv.xy + _MainTexOffset;
#endif
    gl_Position = uViewProjection * vec4(world, 1.0);
}
#else
uniform sampler2D _MainTex;

void main()
{
    vec4 albedo = vColour;
#ifdef TEXTURED
    vec4 texel = texture(_MainTex, vUv, -0.5);
    albedo *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
    float sun = max(sunlight(vShadow) * pastMovers(vShadow), uIgnoresShadows);
    vec3 light = vLight.rgb + uSunColour.rgb * (vLight.w * sun) + nightlight(vWorld);
    vec3 shine = vShine.rgb + uSunColour.rgb * (vShine.w * sun);
    finish(albedo.rgb * albedo.rgb * light + shine + _EmissionColor.rgb * _EmissionColor.rgb, vFog);
    oColour *= albedo.a;
}
#endif
