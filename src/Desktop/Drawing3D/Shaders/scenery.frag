// Shrinks the double-size scenery to the frame's size and darkens its corners.
in vec2 uv;
uniform sampler2D picture;
uniform sampler2D depths;
uniform mat4 toWorld;
uniform vec2 pixelSize;
// The pictures hold a band of the double-size rows, given as shares of the frame's height: the first and how many.
uniform vec2 rows;
// Half a double-size row, as a share of the frame's height.
uniform float rowSize;
uniform vec2 searchRadius;
out vec4 pixel;

const int pairs = 10;
const float deepestCorner = 7.0;

// Where a point of the frame lies in the band; beyond the frame's edges, the edge is what is seen.
vec2 inBand(vec2 at) {
  return vec2(at.x, (clamp(at.y, rowSize, 1.0 - rowSize) - rows.x) / rows.y);
}

vec3 worldAt(float depth) {
  vec4 point = toWorld * vec4(vec3(uv, depth) * 2.0 - 1.0, 1.0);
  return point.xyz / point.w;
}

// Depth changes evenly across a flat surface, so a point that lies behind the mean of two opposite neighbours is in a hollow.
float hollowness(float depth) {
  float unitsPerDepth = distance(worldAt(depth), worldAt(depth - 1e-4)) / 1e-4;
  float turn = 3.1416 * fract(52.9829 * fract(dot(gl_FragCoord.xy, vec2(0.06711, 0.00584))));
  vec2 direction = vec2(cos(turn), sin(turn));
  float sum = 0.0;
  for (int i = 0; i < pairs; i++) {
    vec2 arm = direction * searchRadius * (float(i) + 0.7) / float(pairs);
    float mean = 0.5 * (textureLod(depths, inBand(uv + arm), 0.0).r + textureLod(depths, inBand(uv - arm), 0.0).r);
    float sunk = (depth - mean) * unitsPerDepth;
    sum += smoothstep(0.2, 1.2, sunk) * (1.0 - smoothstep(0.4 * deepestCorner, deepestCorner, sunk));
    direction = mat2(-0.7374, 0.6755, -0.6755, -0.7374) * direction;
  }
  return sum / float(pairs);
}

// Mixed as light, not as stored, or red against the sky would get a dark fringe.
vec4 lightAt(float x, float y) {
  vec4 texel = textureLod(picture, inBand(uv + vec2(x, y) * pixelSize), 0.0);
  return texel * texel;
}

void main() {
  vec2 corner = 0.25 * pixelSize;
  float depth = max(
    max(texture(depths, inBand(uv + corner)).r, texture(depths, inBand(uv - corner)).r),
    max(texture(depths, inBand(uv + vec2(corner.x, -corner.y))).r, texture(depths, inBand(uv - vec2(corner.x, -corner.y))).r));
  gl_FragDepth = depth;

  pixel = sqrt(0.25 * (lightAt(0.38, 0.24) + lightAt(-0.24, 0.38) + lightAt(-0.38, -0.24) + lightAt(0.24, -0.38)));
  pixel.rgb *= 1.0 - vec3(0.3, 0.36, 0.34) * hollowness(depth) * step(depth, 0.99999);
}
