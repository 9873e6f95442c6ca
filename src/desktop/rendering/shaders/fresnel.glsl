uniform vec4 mapping;
uniform sampler2D picture;

passed vec4 shade;
passed vec3 normal;
passed vec3 toEye;
passed vec2 place;
flat passed vec2 repeatsAndCover; // mapping's last two, which a pixel reads for much less than a uniform

#ifdef VERTEX
void main() {
  vec3 world = worldPosition();
  shade = mix(color * tint, vec4(flash.rgb, 1.0), flash.a);
  normal = worldNormal();
  toEye = normalize(eyeAndTime.xyz - world);
  place = uv + mapping.xy;
  repeatsAndCover = mapping.zw;
  gl_Position = viewProjection * vec4(world, 1.0);
}
#else
void main() {
  float edge = 1.0 - abs(dot(normalize(normal), toEye));
  vec4 surface = shade * texture(picture, place - floor(place) * repeatsAndCover.x);
  float opacity = surface.a * min(0.1 + 1.9 * edge * edge, 1.0);
  result = vec4((surface.rgb + edge * edge * edge * 0.6) * opacity, opacity * repeatsAndCover.y);
}
#endif
