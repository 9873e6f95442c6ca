// Where brightness steps, blends a pixel with its neighbours along the step. Unfiltered reads are by far the cheapest.
uniform sampler2D picture;

#ifndef VERTEX
void main() {
  ivec2 size = textureSize(picture, 0), at = ivec2(place * vec2(size)), last = size - 1;
  vec3 middle = texelFetch(picture, at, 0).rgb;
  vec3 left = texelFetch(picture, ivec2(max(at.x - 1, 0), at.y), 0).rgb;
  vec3 right = texelFetch(picture, ivec2(min(at.x + 1, last.x), at.y), 0).rgb;
  vec3 below = texelFetch(picture, ivec2(at.x, max(at.y - 1, 0)), 0).rgb;
  vec3 above = texelFetch(picture, ivec2(at.x, min(at.y + 1, last.y)), 0).rgb;

  const vec3 brightness = vec3(0.35, 0.5, 0.15);
  vec2 rise = vec2(dot(abs(above - below), brightness), dot(abs(right - left), brightness));
  vec2 share = rise * 0.3 / (rise.x + rise.y + 0.03);
  result = vec4(middle + (left + right - 2.0 * middle) * share.x + (below + above - 2.0 * middle) * share.y, 1.0);
}
#endif
