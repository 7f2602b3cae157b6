#ifdef CUTOUT
uniform sampler2D picture;
in vec2 uv;
#endif

void main() {
#ifdef CUTOUT
  if (texture(picture, uv).a < 0.5) discard;
#endif
}
