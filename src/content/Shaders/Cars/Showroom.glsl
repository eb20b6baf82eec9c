// The showroom's light is painted into its vertices: it covers most of the screen, so it must cost nothing. Colours
// are multiplied by alpha already, so one without alpha is a glow.

varying vec4 vColour;

#ifdef VERTEX
void main()
{
    vColour = aColour;
    gl_Position = uViewProjection * uModel * vec4(aPosition, 1.0);
}
#else
void main() { oColour = vColour; }
#endif
