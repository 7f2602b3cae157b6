#include sunlight.glsl
// Colours are squared on the way in and rooted on the way out: near enough to sRGB, and far cheaper without a GPU.
in vec3 world;
in vec3 normal;
in vec4 tangent;
in vec2 uv;
in vec4 paint;
in vec3 shine;

uniform sampler2D picture;
uniform sampler2D relief;
uniform float metal;
uniform float gloss;

uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sun;
uniform vec3 sky;
uniform vec3 ground;
uniform vec4 lampPlaces[4];
uniform vec4 lampColors[4];

layout(location = 0) out vec4 pixel;
// For a second target, where what is drawn is final as it stands.
layout(location = 1) out vec4 copy;

const vec3 luminance = vec3(0.3, 0.55, 0.15);

// A smooth spot around a direction; a cheap stand-in for pow(cosine, tightness).
float spot(float cosine, float tightness) {
  float x = max(1.0 - (1.0 - cosine) * tightness * 0.25, 0.0);
  x *= x;
  return x * x;
}

// What shiny things mirror: a dark floor, a bright sky, one soft light behind the table and one over the player's shoulder.
vec3 surroundings(vec3 ray) {
  vec3 gradient = mix(ground * 0.34, sky * 0.56, smoothstep(-0.45, 0.45, ray.y));
  float lights = 1.1 * spot(dot(ray, vec3(-0.36, 0.72, 0.593)), 7.0) + 0.9 * spot(dot(ray, vec3(-0.3, 0.4, -0.866)), 3.5);

  // Soft stripes, so that even a flat face has a sheen that slides as it moves.
  float stripe = abs(fract(dot(world, vec3(0.06, 0.03, -0.045)) + dot(ray, vec3(0.9, 0.7, -0.4))) * 2.0 - 1.0);
  return (gradient + lights * (0.55 * sun + 0.45 * sky)) * (0.62 + 0.85 * stripe * smoothstep(0.0, 1.0, stripe));
}

vec3 lampLight(vec3 n) {
  vec3 sum = vec3(0.0);
#ifdef LAMPS
  for (int i = 0; i < 4; i++) {
    vec3 toLamp = lampPlaces[i].xyz - world;
    float away = length(toLamp);
    float reach = max(1.0 - away / lampPlaces[i].w, 0.0);
    sum += lampColors[i].rgb * reach * reach * max(0.3 + 0.7 * dot(n, toLamp) / away, 0.0);
  }
#endif
  return sum;
}

// Light beyond white spills into the other channels, so gold burns to pale yellow instead of clipping to lemon.
vec3 toScreen(vec3 light) {
  float excess = max(max(light.r, max(light.g, light.b)) - 1.0, 0.0);
  return sqrt(light / (1.0 + 0.45 * excess) + 0.16 * excess);
}

vec4 pictureColor() {
#if defined(PICTURE) && (defined(CUTOUT) || defined(BLENDED))
  vec4 texel = texture(picture, uv);
  return vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#elif defined(PICTURE)
  vec4 texel = texture(picture, uv);
  return vec4(texel.rgb + (1.0 - texel.a), 1.0);
#else
  return vec4(1.0);
#endif
}

// The lit colour, and in alpha the share of it that would be left if a shadow fell here.
vec4 shade(vec3 albedo, vec3 emitted) {
  vec3 n = normalize(normal);
  vec3 lifted = world + n * shadowLift;
  float sunlit = pastStillCasters(lifted + n * shadowLift);
#ifndef STILL
  sunlit *= pastMovingCasters(lifted, n);
#endif

  float open = 1.0;
#ifdef RELIEF
  vec3 bump = texture(relief, uv).xyz;
  vec2 slope = bump.xy * 4.0 - 2.008;
  n = normalize(n + slope.x * tangent.xyz + slope.y * tangent.w * cross(n, tangent.xyz));
  open = bump.z;
#endif

  vec3 toEye = normalize(eye - world);
  float facing = clamp(dot(n, toEye), 0.0, 1.0);
  vec3 ray = 2.0 * facing * n - toEye;
  vec3 mirrored = surroundings(ray);
  vec3 ambient = mix(ground, sky, 0.5 + 0.5 * n.y) * (0.36 + 0.22 * facing) + lampLight(n);
  vec3 direct = sun * 0.64 * max(dot(n, toSun), 0.0);
  float grazing = (1.0 - facing) * (1.0 - facing);
  float glint = spot(dot(n, normalize(toSun + toEye)), 10.0 + 110.0 * gloss * gloss) * gloss * gloss;

  // In its own shade a metal mirrors itself, which deepens its colour.
  vec3 onMetal = mix(ambient, mirrored + 0.35 * ambient, 0.4 + 0.6 * gloss) * open;
  vec3 metalColor = albedo * mix(sqrt(albedo), vec3(1.0), min(dot(onMetal, luminance), 1.0));
  vec3 varnish = mirrored * gloss * gloss * (0.035 + 0.3 * grazing * grazing);

  vec3 inShade = mix((albedo * ambient + varnish) * open, metalColor * sqrt(albedo) * onMetal * 0.42, metal) + emitted;
  vec3 inSun = mix(
    (albedo * (ambient + direct) + varnish + 0.55 * glint * sun) * open,
    metalColor * (onMetal + 0.3 * direct * open) + (albedo + 0.25) * glint * sun * 1.5 * open,
    metal) + emitted;

  vec3 light = mix(inShade, inSun, sunlit);
  return vec4(toScreen(light), sqrt((dot(inShade, luminance) + 1e-4) / (dot(light, luminance) + 1e-4)));
}

void main() {
  vec4 texel = pictureColor();
  vec4 base = paint * texel;
  vec3 emitted = shine * texel.rgb;
#ifdef CUTOUT
  if (base.a < 0.5) discard;
#endif

#ifdef UNLIT
  pixel = vec4(base.rgb + emitted, 1.0);
#else
  pixel = shade(base.rgb * base.rgb, emitted * emitted);
#endif

#if defined(BLENDED)
  pixel.a = base.a;
#elif !defined(STILL)
  pixel.a = 1.0;
#endif
  copy = pixel;
}
