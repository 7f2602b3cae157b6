// How much of the sun gets past the shadow casters, from 0 to 1. The maps are orthographic, so nothing is divided by w.
uniform sampler2DShadow stillShadows;
uniform sampler2DShadow movingShadows;
uniform mat4 toStillShadows;
uniform mat4 toMovingShadows;
uniform float stillShadowsTexel;
uniform float movingShadowsTexel;

float fourTaps(sampler2DShadow map, vec3 at, vec2 arm) {
  vec3 a = vec3(arm, 0.0);
  vec3 b = vec3(-arm.y, arm.x, 0.0);
  return 0.25 * (texture(map, at + a) + texture(map, at - a) + texture(map, at + b) + texture(map, at - b));
}

float pastMovingCasters(vec3 point) {
  return fourTaps(movingShadows, (toMovingShadows * vec4(point, 1.0)).xyz, vec2(0.95, 0.4) * movingShadowsTexel);
}

float pastStillCasters(vec3 point) {
  vec3 at = (toStillShadows * vec4(point, 1.0)).xyz;
#ifdef STILL
  // Scenery is drawn at double size: the four samples that make one pixel each take different taps.
  vec2 cell = mod(floor(gl_FragCoord.xy), 2.0);
  vec2 arm = mix(mix(vec2(0.7, 0.3), vec2(0.7, 1.9), cell.x), mix(vec2(2.3, 0.3), vec2(1.1, 1.0), cell.x), cell.y);
  return fourTaps(stillShadows, at, arm * stillShadowsTexel);
#else
  return texture(stillShadows, at);
#endif
}
