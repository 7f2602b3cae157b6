// Finds which way an edge runs from the brightness at the pixel's corners, and blurs along it.
in vec2 uv;
uniform sampler2D picture;
uniform vec2 pixelSize;
out vec4 pixel;

float brightness(vec2 corner) {
  return dot(textureLod(picture, uv + corner * pixelSize, 0.0).rgb, vec3(0.5, 0.4, 0.1));
}

void main() {
  float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
  float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
  vec2 along = vec2(falling - rising, rising + falling);
  vec2 reach = clamp(0.4 * along / (min(abs(along.x), abs(along.y)) + 0.09), -0.9, 0.9) * pixelSize;
  pixel = 0.5 * (textureLod(picture, uv + reach, 0.0) + textureLod(picture, uv - reach, 0.0));
}
