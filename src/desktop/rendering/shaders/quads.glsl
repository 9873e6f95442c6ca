uniform vec4 mapping;
uniform sampler2D picture;

passed vec4 shade;
passed vec2 place;
flat passed float repeats; // which a pixel reads for much less than a uniform

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

void main() {
  float opacity = clamp(color.a, 0.0, 1.0);
  shade = vec4(color.rgb * opacity, opacity * mapping.w);
  place = uv;
  repeats = mapping.z;
  gl_Position = viewProjection * vec4(position, 1.0);
}
#else
void main() {
  vec4 texel = texture(picture, place - floor(place) * repeats);
  result = shade * vec4(texel.rgb * texel.a, texel.a);
}
#endif
