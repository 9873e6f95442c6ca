// Where brightness steps, blends along the step. Green stands in for brightness.
uniform sampler2D picture;

#ifndef VERTEX
void main() {
  vec2 texel = 1.0 / vec2(textureSize(picture, 0));
  float a = texture(picture, place + texel * vec2(-0.5, -0.5)).g;
  float b = texture(picture, place + texel * vec2(0.5, -0.5)).g;
  float c = texture(picture, place + texel * vec2(-0.5, 0.5)).g;
  float d = texture(picture, place + texel * vec2(0.5, 0.5)).g;
  vec2 along = vec2(a + b - c - d, b + d - a - c);
  along *= texel * 0.75 / (max(abs(along.x), abs(along.y)) + 0.04);
  result = (texture(picture, place + along) + texture(picture, place - along)) * 0.5;
}
#endif
