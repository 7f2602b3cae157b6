#include instance.glsl
layout(location = 0) in vec3 position;
uniform mat4 viewProjection;

#ifdef CUTOUT
layout(location = 2) in vec2 textureCoordinate;
out vec2 uv;
#endif

void main() {
  gl_Position = viewProjection * vec4(toWorld(vec4(position, 1.0)), 1.0);
#ifdef CUTOUT
  uv = textureCoordinate;
#endif
}
