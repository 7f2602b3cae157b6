#include sunlight.glsl
// How much sun the moving things leave to the scenery.
in vec2 uv;
uniform sampler2D depths;
uniform mat4 toWorld;
out vec4 pixel;

void main() {
  vec4 point = toWorld * vec4(vec3(uv, textureLod(depths, uv, 0.0).r) * 2.0 - 1.0, 1.0);
  pixel = vec4(pastMovingCasters(point.xyz / point.w, vec3(0.0, 1.0, 0.0)));
}
