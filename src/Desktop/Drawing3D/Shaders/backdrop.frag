in vec2 uv;
uniform sampler2D picture;
uniform vec3 background;
// The target holds a band of the frame's rows, given as shares of its height: the first and how many.
uniform vec2 rows;
out vec4 pixel;

void main() {
  vec4 texel = texture(picture, vec2(uv.x, 1.0 - (rows.x + uv.y * rows.y)));
  pixel = vec4(texel.rgb + background * (1.0 - texel.a), 1.0);
}
