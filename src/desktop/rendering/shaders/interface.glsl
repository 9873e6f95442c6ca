// The interface, painted on the processor into a picture of the output's size: premultiplied, its top row first.
uniform sampler2D overlay;

#ifndef VERTEX
vec4 interfaceAt(vec2 place) {
  vec2 size = vec2(textureSize(overlay, 0));
  return texelFetch(overlay, ivec2(place.x * size.x, size.y - place.y * size.y), 0);
}

#ifdef ALONE
void main() {
  result = interfaceAt(place);
}
#endif
#endif
