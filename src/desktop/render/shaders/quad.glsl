// Sprites, particles, ribbons and the screen's widgets, whose corners arrive in clip space. TEXTURED and ENERGY are optional.
VARYING vec4 color;
VARYING vec3 uvAndCover;

#ifdef VERTEX
layout(location = 0) in vec4 position;
layout(location = 1) in vec3 cornerUv;
layout(location = 2) in vec4 cornerColor;

void main() {
  gl_Position = position;
  uvAndCover = cornerUv;
  color = cornerColor;
}
#else
uniform sampler2D picture;
out vec4 result;

void main() {
#ifdef TEXTURED
  vec4 texel = texture(picture, uvAndCover.xy);
#else
  vec4 texel = vec4(1.0);
#endif
#ifdef ENERGY
  vec3 lit = heat(texel, color.rgb);
#else
  vec3 lit = texel.rgb * color.rgb;
#endif
  result = vec4(lit, texel.a * uvAndCover.z) * color.a;
}
#endif
