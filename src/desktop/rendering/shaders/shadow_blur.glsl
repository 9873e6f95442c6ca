// Softens what stands near the ground a little and what flies more. The weights are those of reads that blend four texels
// each, half a texel off the middle on both axes for the near and close shadows, and a turn of 1.9 and 0.5 texels off it
// for the wide ones; each texel is read once, unfiltered, for much less.
uniform sampler2D picture; // read through a sampler that does not filter

#ifndef VERTEX
void main() {
  vec2 middle = texture(picture, place).rg;
  vec2 sides = textureOffset(picture, place, ivec2(1, 0)).rg + textureOffset(picture, place, ivec2(-1, 0)).rg
    + textureOffset(picture, place, ivec2(0, 1)).rg + textureOffset(picture, place, ivec2(0, -1)).rg;
  vec2 corners = textureOffset(picture, place, ivec2(1, 1)).rg + textureOffset(picture, place, ivec2(-1, -1)).rg
    + textureOffset(picture, place, ivec2(-1, 1)).rg + textureOffset(picture, place, ivec2(1, -1)).rg;
  float outer = textureOffset(picture, place, ivec2(2, 0)).g + textureOffset(picture, place, ivec2(2, 1)).g
    + textureOffset(picture, place, ivec2(-2, 0)).g + textureOffset(picture, place, ivec2(-2, -1)).g
    + textureOffset(picture, place, ivec2(-1, 2)).g + textureOffset(picture, place, ivec2(0, 2)).g
    + textureOffset(picture, place, ivec2(0, -2)).g + textureOffset(picture, place, ivec2(1, -2)).g;

  vec2 close = (middle * 4.0 + sides * 2.0 + corners) / 16.0;
  float wide = ((sides.g + corners.g) * 0.05 + outer * 0.45) * 0.25;
  result = vec4(close.r + (close.g + wide) * 0.36);
}
#endif
