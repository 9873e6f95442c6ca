// Writes what stands near the ground into red and what flies into green, for shadow_blur.glsl to soften differently.
passed float height;

#ifdef VERTEX
void main() {
  vec3 world = worldPosition();
  height = smoothstep(2.0, 11.0, world.y - hazeRangeAndGround.z);
  gl_Position = shadowProjection * vec4(world, 1.0);
}
#else
void main() {
  result = vec4(1.0 - height, height, 0.0, 1.0);
}
#endif
