// waterDepth: the depth of full colour, the depth that foam reaches, the sharpness of the border, the surface's height.
// caustics: their strength, the depth that they reach, how grey a shadow turns the water, how bright a shadow stays.
uniform sampler2D picture; // the bed; alpha is the depth over that of full colour
uniform sampler2D shadowMask;
uniform sampler2D colorByDepth; // alpha is how much the water hides its bed
uniform sampler2D ripples; // red and green: slope; blue: caustics; alpha: swell
uniform sampler2D refraction;

passed vec4 ripplePlaces;
passed vec3 placeAndHaze;

// The view's numbers, handed on unchanged: a software rasteriser reads a uniform for every pixel on its own, and a
// value that is flat across a triangle for next to nothing.
flat passed vec4 depths; // waterDepth's first three, and the time
flat passed vec4 causticsOf;
flat passed vec4 skyAndColors; // the sky, and the last texel of colorByDepth
flat passed vec3 sunOf;
flat passed vec3 hazeOf;
#ifdef SHADOWED
passed vec3 inShadowMask;
#endif
#ifdef REFRACTION_IMAGE
passed vec3 onScreen;
#endif

#ifdef VERTEX
void main() {
  vec3 world = worldPosition();
  float time = eyeAndTime.w;
  ripplePlaces = vec4(world.xz * vec2(0.21, 0.33) + time * vec2(0.17, 0.26), world.zx / 13.0 - time * vec2(0.017, 0.026));
  placeAndHaze = vec3(uv, hazeAt(world));
  depths = vec4(waterDepth.xyz, time);
  causticsOf = caustics;
  skyAndColors = vec4(sky.rgb, float(textureSize(colorByDepth, 0).x - 1));
  sunOf = sun.rgb;
  hazeOf = haze.rgb;
#ifdef SHADOWED
  inShadowMask = shadowPlace(world);
#endif
  gl_Position = viewProjection * vec4(world, 1.0);
#ifdef REFRACTION_IMAGE
  onScreen = vec3((gl_Position.xy + gl_Position.w) * 0.5, gl_Position.w);
#endif
}
#else
// From -0.5 to 0.5 and back once a unit, like a sine and much cheaper.
vec2 wave(vec2 phase) {
  vec2 ramp = abs(fract(phase) * 2.0 - 1.0);
  return ramp * ramp * (3.0 - 2.0 * ramp) - 0.5;
}

void main() {
  vec2 swell = wave(ripplePlaces.xy + wave(ripplePlaces.yx * 0.61) * 0.45);
  vec4 ripple = texture(ripples, ripplePlaces.zw + swell * 0.016);
  vec2 slope = ripple.gr - 0.5 + swell * 0.2;
  vec4 bed = texture(picture, placeAndHaze.xy + slope * 0.005);
#ifdef REFRACTION_IMAGE
  bed.rgb = texture(refraction, onScreen.xy / onScreen.z + slope * 0.008).rgb;
#endif
  float depth = bed.a * depths.x;
#ifdef SHADOWED
  float shaded = textureProj(shadowMask, inShadowMask).r;
#else
  const float shaded = 0.0;
#endif
  float sunlit = 1.0 - shaded;

  float web = ripple.b * (0.75 + 0.7 * swell.x) * max(1.0 - depth / causticsOf.y, 0.0);
  vec4 water = texelFetch(colorByDepth, ivec2(bed.a * skyAndColors.w, 0), 0);
  vec3 surface = mix(bed.rgb * (1.0 + web * causticsOf.x * sunlit), water.rgb, water.a * min(depth * depths.z, 1.0));

  float tilt = slope.y * 0.8 + slope.x * 0.35;
  surface += skyAndColors.rgb * tilt * 0.14 + sunOf * (smoothstep(0.17, 0.45, tilt * (0.3 + ripple.a)) * 0.22 * sunlit);

  // A line of foam at the shore, and broken ones that roll in towards it.
  float offshore = depth / depths.y;
  float roller = abs(fract(offshore * 1.4 + depths.w * 0.22 + ripple.a * 0.7) - 0.5);
  float foam = max(
    smoothstep(0.3, 0.14, offshore + (ripple.a - 0.5) * 0.3),
    smoothstep(0.16, 0.04, roller) * clamp(1.25 - offshore - ripple.a * 0.6, 0.0, 1.0));
  surface = mix(surface, bed.rgb * 0.25 + dot(bed.rgb, vec3(0.2, 0.3, 0.1)) + skyAndColors.rgb * 0.5, foam * 0.85);

  vec3 inShadow = mix(surface, vec3(dot(surface, vec3(0.3, 0.5, 0.2))), causticsOf.z) * causticsOf.w;
  result = vec4(mix(mix(surface, inShadow, shaded), hazeOf, placeAndHaze.z), 1.0);
}
#endif
