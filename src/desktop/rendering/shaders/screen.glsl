// One triangle that covers the target.
noperspective passed vec2 place;

#ifdef VERTEX
void main() {
  place = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
  gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
#ifdef INTERFACE
  overlayPlace = vec2(place.x, 1.0 - place.y);
#endif
}
#endif
