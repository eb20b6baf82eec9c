// The interface's triangles. Positions come in pixels times W, and colours leave multiplied by their alpha.

vec4 premultiplied(vec4 colour) { return vec4(colour.rgb * colour.a, colour.a); }

#ifdef VERTEX
layout(location = 0) in vec4 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColour;
uniform vec2 uScreenSize;
out vec2 vUv;
out vec4 vColour;

void main()
{
    gl_Position = vec4(aPosition.xy * 2.0 / uScreenSize - aPosition.w, aPosition.zw);
    vUv = aUv;
    vColour = premultiplied(aColour);
}
#else
uniform sampler2D uPicture;
in vec2 vUv;
in vec4 vColour;
out vec4 oColour;

void main()
{
#if defined(FROM_ATLAS)
    oColour = vColour * texture(uPicture, vUv);
#elif defined(FROM_TEXTURE)
    oColour = vColour * premultiplied(texture(uPicture, vUv));
#else
    oColour = vColour;
#endif
}
#endif
