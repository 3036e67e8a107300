// The sky: its picture, tinted, with nothing lit or fogged. The slots are those of the surface shader.
uniform vec4 item[16];
#define toClip mat4(item[0], item[1], item[2], item[3])
#define tint item[11]
#define tiling item[13]

// The dome's corners are all white and take the whole tint, so the colour is the same everywhere, and nothing is
// carried from the corners but the place in the picture.
VARYING vec2 uv;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 cornerUv;

void main() {
  gl_Position = toClip * vec4(position, 1.0);
  uv = cornerUv * tiling.xy + tiling.zw;
}
#else
uniform sampler2D picture;
out vec4 result;

void main() {
  result = vec4(tint.rgb * tint.a * texture(picture, uv).rgb, 1.0);
}
#endif
