#include instance.glsl
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec2 textureCoordinate;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec4 localTangent;

uniform mat4 viewProjection;
uniform vec4 color;
uniform vec3 emission;

out vec3 world;
out vec3 normal;
out vec4 tangent;
out vec2 uv;
out vec4 paint;
out vec3 shine;

void main() {
  world = toWorld(vec4(position, 1.0));
  vec3 scaleSquared = rowX.xyz * rowX.xyz + rowY.xyz * rowY.xyz + rowZ.xyz * rowZ.xyz;
  normal = normalize(toWorld(vec4(localNormal / max(scaleSquared, 1e-8), 0.0)));
  tangent = vec4(normalize(toWorld(vec4(localTangent.xyz, 0.0))), localTangent.w);
  uv = textureCoordinate;
  paint = color * vertexColor;
  shine = emission * vertexColor.rgb;
  gl_Position = viewProjection * vec4(world, 1.0);
}
