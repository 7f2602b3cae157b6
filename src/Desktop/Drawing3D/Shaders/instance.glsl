// The top three rows of an object's transform, one set for each instance.
layout(location = 5) in vec4 rowX;
layout(location = 6) in vec4 rowY;
layout(location = 7) in vec4 rowZ;

vec3 toWorld(vec4 local) {
  return vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
}
