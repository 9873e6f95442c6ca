// The inputs of every shader that draws meshes. The locations mirror GpuMesh.cs.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in mat3x4 pose;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 flash;

vec3 worldPosition() {
  return vec4(position, 1.0) * pose;
}

vec3 worldNormal() {
  vec3 x = vec3(1.0, 0.0, 0.0) * mat3(pose), y = vec3(0.0, 1.0, 0.0) * mat3(pose), z = vec3(0.0, 0.0, 1.0) * mat3(pose);
  vec3 squaredScale = max(vec3(dot(x, x), dot(y, y), dot(z, z)), 1e-10);
  return normalize((normalAndGlow.xyz / squaredScale) * mat3(pose) + 1e-10);
}
#endif
