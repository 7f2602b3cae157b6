in vec2 uv;
uniform sampler2D picture;
uniform vec3 background;
out vec4 pixel;

void main() {
  vec4 texel = texture(picture, vec2(uv.x, 1.0 - uv.y));
  pixel = vec4(texel.rgb + background * (1.0 - texel.a), 1.0);
}
