// The scenery with the shadows of moving things on it. Its alpha is the share of its colour that a shadow leaves.
in vec2 uv;
uniform sampler2D picture;
uniform sampler2D sunlight;
layout(location = 0) out vec4 pixel;
// The same, into the finished picture.
layout(location = 1) out vec4 copy;

void main() {
  vec4 scenery = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
  float inShadow = scenery.a * (0.5 + 0.5 * scenery.a);
  pixel = vec4(scenery.rgb * mix(inShadow, 1.0, textureLod(sunlight, uv, 0.0).r), 1.0);
  copy = pixel;
}
