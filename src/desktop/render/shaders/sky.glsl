// The sky: its picture, tinted, with nothing lit or fogged. The slots are those of the surface shader.
uniform vec4 item[16];
#define toClip mat4(item[0], item[1], item[2], item[3])
#define tint item[11]
#define tiling item[13]

VARYING vec4 color;
VARYING vec2 uv;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 cornerUv;
layout(location = 3) in vec4 cornerColor;
layout(location = 4) in vec2 tintAndGlow;

void main() {
  gl_Position = toClip * vec4(position, 1.0);
  uv = cornerUv * tiling.xy + tiling.zw;
  color = cornerColor * vec4(mix(vec3(1.0), tint.rgb, tintAndGlow.x), tint.a);
  color.rgb *= color.a;
}
#else
uniform sampler2D picture;
out vec4 result;

void main() {
  result = vec4(color.rgb * texture(picture, uv).rgb, 1.0);
}
#endif
