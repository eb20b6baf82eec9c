// Draws a shadow caster.

#ifdef VERTEX
void main() { gl_Position = uViewProjection * (uModel * vec4(aPosition, 1.0)); }
#else
void main() { }
#endif
