// What the island's shaders share. Its vertices are in world coordinates; their alpha is how open to the sky they are,
// and their data holds the atlas page, the glow and a variant.
#include "Lighting"

#ifdef VERTEX
vec3 spriteOffset() { return uRight.xyz * aUv.z + uUp.xyz * aUv.w; }
#else
uniform sampler2DArray _Atlas;
uniform sampler2D _Grain;
#endif
