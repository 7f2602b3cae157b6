#include sunlight.glsl
// The scenery with the shadows of moving things on it. Its alpha is the share of its colour that a shadow leaves.
in vec2 uv;
uniform sampler2D picture;
uniform sampler2D depths;
uniform mat4 toWorld;
out vec4 pixel;

void main() {
  ivec2 at = ivec2(gl_FragCoord.xy);
  vec4 scenery = texelFetch(picture, at, 0);
  vec4 point = toWorld * vec4(vec3(uv, texelFetch(depths, at, 0).r) * 2.0 - 1.0, 1.0);
  float left = scenery.a * scenery.a;
  pixel = vec4(scenery.rgb * mix(mix(scenery.a, left, 0.5), 1.0, pastMovingCasters(point.xyz / point.w)), 1.0);
}
