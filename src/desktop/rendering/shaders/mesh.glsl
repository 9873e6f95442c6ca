// Facets are flat, so all lighting is done at the corners and a pixel costs next to nothing. A software rasteriser reads
// a uniform for every pixel on its own, and a value that is flat across a triangle for next to nothing, so the pixels
// read none.
uniform vec4 finish; // specular, rim, 1 if unlit, 1 if not scenery
uniform vec4 mapping; // texture offset, whether it repeats, how much alpha covers what lies behind
uniform sampler2D picture;
uniform sampler2D shadowMask;

passed vec4 shade;
#ifdef TEXTURED
passed vec3 veil;
passed vec2 place;
flat passed vec2 repeatsAndCover; // mapping's last two
#endif
#ifdef SHADOWED
passed vec3 inShadowMask;
flat passed vec3 shadowColor;
#endif

#ifdef VERTEX
void main() {
  vec3 world = worldPosition();
  float lit = 1.0 - max(normalAndGlow.w, finish.z);

  // Scenery has its light baked in, and most of the corners in a frame are scenery's: they skip the lighting, which
  // would be weighed by nothing.
  vec3 light = vec3(1.0), shine = vec3(0.0);
  if (lit != 0.0) {
    vec3 normal = worldNormal();
    vec3 toEye = normalize(eyeAndTime.xyz - world);
    float facing = dot(normal, toEye);
    float edge = 1.0 - abs(facing);
    light = mix(bounce.rgb, sky.rgb, normal.y * 0.5 + 0.5)
      + sun.rgb * max(dot(normal, toSun.xyz), 0.0)
      + fill.rgb * finish.w * (0.35 + 0.65 * max(facing, 0.0));
    shine = sun.rgb * finish.x * pow(max(dot(normal, normalize(toSun.xyz + toEye)), 1e-4), 24.0)
      + (sky.rgb + fill.rgb) * finish.y * edge * edge * edge;
  }

  float hazy = hazeAt(world) * max(lit, 1.0 - finish.w);
  vec4 base = color * tint;
  base.rgb *= mix(vec3(1.0), light, lit) * (1.0 - hazy) * (1.0 - flash.a);
  vec3 added = mix(mix(shine * lit, haze.rgb, hazy), flash.rgb, flash.a);

#ifdef TEXTURED
  shade = base;
  veil = added;
  place = uv + mapping.xy;
  repeatsAndCover = mapping.zw;
#else
  shade = vec4(base.rgb + added, base.a);
#endif
#ifdef SHADOWED
  inShadowMask = shadowPlace(world);
  shadowColor = shadow.rgb;
#endif
  gl_Position = viewProjection * vec4(world, 1.0);
}
#else
void main() {
  vec4 surface = shade;
#ifdef TEXTURED
  surface *= texture(picture, place - floor(place) * repeatsAndCover.x);
  surface.rgb += veil;
#endif
#ifdef SHADOWED
  surface.rgb *= mix(vec3(1.0), shadowColor, textureProj(shadowMask, inShadowMask).r);
#endif
#ifdef BLENDED
  result = vec4(surface.rgb * surface.a, surface.a * repeatsAndCover.y);
#else
  result = vec4(surface.rgb, 1.0);
#endif
}
#endif
