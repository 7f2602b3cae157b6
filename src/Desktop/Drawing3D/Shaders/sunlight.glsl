// How much of the sun gets past the shadow casters, from 0 to 1. The maps are orthographic, so nothing is divided by w.
uniform sampler2DShadow stillShadows;
uniform sampler2DShadow movingShadows;
uniform mat4 toStillShadows;
uniform mat4 toMovingShadows;
uniform float stillShadowsTexel;
uniform float movingShadowsTexel;
uniform float shadowLift;

float twoTaps(sampler2DShadow map, vec3 at, vec3 arm) {
  return 0.5 * (texture(map, at + arm) + texture(map, at - arm));
}

float pastMovingCasters(vec3 point, vec3 n) {
  vec3 at = (toMovingShadows * vec4(point, 1.0)).xyz;
  float direct = twoTaps(movingShadows, at, vec3(0.6, -0.6, 0.0) * movingShadowsTexel);

  // The sun throws shadows away from the player, where they hide behind their coins. Looking a little way along the surface
  // for something that lies on it gives each coin a dark seam along its near edge too.
  vec3 away = vec3(0.55, 0.0, 1.0);
  vec3 stride = mat3(toMovingShadows) * (away - n * dot(n, away)) * shadowLift;
  return direct * (0.35 + 0.65 * twoTaps(movingShadows, at + 9.5 * stride, 1.3 * stride));
}

float pastStillCasters(vec3 point) {
  vec3 at = (toStillShadows * vec4(point, 1.0)).xyz;
#ifdef STILL
  // Scenery is drawn at double size: the four samples that make one pixel each take different taps.
  vec2 cell = mod(floor(gl_FragCoord.xy), 2.0);
  vec2 arm = mix(mix(vec2(0.7, 0.3), vec2(0.7, 1.9), cell.x), mix(vec2(2.3, 0.3), vec2(1.1, 1.0), cell.x), cell.y);
  arm *= stillShadowsTexel;
  return 0.5 * (twoTaps(stillShadows, at, vec3(arm, 0.0)) + twoTaps(stillShadows, at, vec3(-arm.y, arm.x, 0.0)));
#else
  return texture(stillShadows, at);
#endif
}
