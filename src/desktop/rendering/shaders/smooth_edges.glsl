// Where brightness steps, blends a pixel with its neighbours along the step. Unfiltered reads are by far the cheapest,
// and reads at fixed offsets from the pixel cheaper than reads at places worked out for each.
uniform sampler2D picture; // read through a sampler that does not filter

#ifndef VERTEX
void main() {
  vec3 middle = texture(picture, place).rgb;
  vec3 left = textureOffset(picture, place, ivec2(-1, 0)).rgb;
  vec3 right = textureOffset(picture, place, ivec2(1, 0)).rgb;
  vec3 below = textureOffset(picture, place, ivec2(0, -1)).rgb;
  vec3 above = textureOffset(picture, place, ivec2(0, 1)).rgb;

  const vec3 brightness = vec3(0.35, 0.5, 0.15);
  vec2 rise = vec2(dot(abs(above - below), brightness), dot(abs(right - left), brightness));
  vec2 share = rise * 0.3 / (rise.x + rise.y + 0.03);
  result = vec4(middle + (left + right - 2.0 * middle) * share.x + (below + above - 2.0 * middle) * share.y, 1.0);
}
#endif
