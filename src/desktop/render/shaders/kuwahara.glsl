// An anisotropic Kuwahara filter: each pixel takes the mean of the calmest of four sectors, which lie along the local edge.
VARYING vec2 uv;

#ifdef VERTEX
layout(location = 0) in vec4 position;
layout(location = 1) in vec3 cornerUv;

void main() {
  gl_Position = position;
  uv = cornerUv.xy;
}
#else
uniform sampler2D picture;
out vec4 result;

const vec2 stride = 2.0 / vec2(1280.0, 720.0);

vec3 at(vec2 offset) { return textureLod(picture, uv + offset * stride, 0.0).rgb; }

// The sector's mean, weighted by how little it varies, and that weight.
vec4 sector(vec3 middle, vec3 a, vec3 b, vec3 corner) {
  vec3 mean = (middle + a + b + corner) * 0.25;
  vec3 spread = (middle * middle + a * a + b * b + corner * corner) * 0.25 - mean * mean;
  float calm = 1.0 / (1e-4 + abs(dot(spread, vec3(1.0))));
  return vec4(mean, 1.0) * calm * calm;
}

void main() {
  vec3 middle = at(vec2(0.0));
  float brightness = dot(middle, vec3(1.0));
  vec2 slope = vec2(dFdx(brightness), dFdy(brightness)) + vec2(1e-4, 2e-4);
  float stretch = 1.0 + min(length(slope) * 8.0, 0.7);
  vec2 normal = normalize(slope);
  vec2 across = normal * 1.3 / stretch;
  vec2 along = vec2(-normal.y, normal.x) * 1.3 * stretch;

  vec3 ahead = at(along), behind = at(-along), left = at(across), right = at(-across);
  vec4 sum = sector(middle, ahead, left, at(along + across)) + sector(middle, ahead, right, at(along - across))
    + sector(middle, behind, left, at(across - along)) + sector(middle, behind, right, at(-along - across));
  result = vec4(sum.rgb / sum.a, 1.0);
}
#endif
