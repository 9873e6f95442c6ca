// Comes before every other shader. The block mirrors ViewUniforms.cs.
layout(std140) uniform View {
  mat4 viewProjection;
  mat4 shadowProjection;
  vec4 eyeAndTime;
  vec4 toSun;
  vec4 sun;
  vec4 sky;
  vec4 bounce;
  vec4 fill;
  vec4 shadow;
  vec4 haze;
  vec4 hazeRangeAndGround;
  vec4 waterDepth;
  vec4 caustics;
};

#ifdef VERTEX
#define passed out
#else
#define passed in
out vec4 result;
#endif

float hazeAt(vec3 world) {
  return haze.a * clamp((distance(world, eyeAndTime.xyz) - hazeRangeAndGround.x) * hazeRangeAndGround.y, 0.0, 1.0);
}

// Where a point lies in the shadow mask, for textureProj.
vec3 shadowPlace(vec3 world) {
  vec4 clip = shadowProjection * vec4(world, 1.0);
  return vec3((clip.xy + clip.w) * 0.5, clip.w);
}
