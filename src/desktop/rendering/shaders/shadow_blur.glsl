uniform sampler2D picture;

#ifndef VERTEX
vec2 around(vec2 texel, vec2 arm) {
  vec2 turned = vec2(-arm.y, arm.x);
  return 0.25 * (texture(picture, place + arm * texel).rg + texture(picture, place - arm * texel).rg
    + texture(picture, place + turned * texel).rg + texture(picture, place - turned * texel).rg);
}

void main() {
  vec2 texel = 1.0 / vec2(textureSize(picture, 0));
  vec2 close = around(texel, vec2(0.5, 0.5));
  vec2 wide = around(texel, vec2(1.9, 0.5));
  result = vec4(close.r + (close.g + wide.g) * 0.36);
}
#endif
