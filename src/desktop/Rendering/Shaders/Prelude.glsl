// Stands before every shader. The renderer also defines, as they apply:
//   VERTEX   in the vertex stage
//   DAY      while the sun casts shadows       NIGHT  while any lamp is on (at dusk, both)
//   RICH     above the lowest quality          SOFT   for soft shadows

layout(std140) uniform Frame
{
    mat4 uViewProjection;
    mat4 uWorldToShadow;
    vec4 uNearRegion;    // scale (xy) and offset (zw) from shadow coordinates to each map
    vec4 uFarRegion;
    vec4 uMovingRegion;
    vec4 uEye;           // w: game seconds
    vec4 uRight;
    vec4 uUp;
    vec4 uSun;           // towards the directional light; w: the night, 0 to 1
    vec4 uSunColour;     // lights are linear
    vec4 uSkyLight;
    vec4 uBounceLight;
    vec4 uOrb;           // towards the sun or moon in the sky; w: 1 / the width of the land
    vec4 uZenith;        // the sky's colours are display values
    vec4 uHorizon;       // w: haze per metre
    vec4 uOrbHaze;
    vec4 uBeamAcross;    // planes that give a point's place in the spot light's beam
    vec4 uBeamUp;
    vec4 uBeamAlong;
    vec4 uBeamColour;
};

uniform mat4 uModel;
uniform vec4 uTint;               // the drawable's own colour
uniform float uIgnoresShadows;    // 1 or 0

#ifdef VERTEX
#define varying out
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aUv;
layout(location = 2) in vec3 aNormal;
layout(location = 3) in vec4 aColour;
layout(location = 4) in vec4 aData;
#else
#define varying in
out vec4 oColour;                 // display values, multiplied by alpha
uniform sampler2DShadow uShadows;
uniform sampler2DShadow uMovingShadows;
uniform sampler2D uLamps;
uniform samplerCube uProbe;
#endif
