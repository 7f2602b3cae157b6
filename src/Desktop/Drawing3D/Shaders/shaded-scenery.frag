// The scenery with the shadows of moving things on it. Its alpha is the share of its colour that a shadow leaves.
in vec2 uv;
uniform sampler2D picture;
uniform sampler2D sunlight;
out vec4 pixel;

void main() {
  vec4 scenery = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
  float inShadow = scenery.a * (0.5 + 0.5 * scenery.a);
  pixel = vec4(scenery.rgb * mix(inShadow, 1.0, textureLod(sunlight, uv, 0.0).r), 1.0);
}
