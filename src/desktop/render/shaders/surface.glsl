// Meshes. One of CEL, MATTE, FLAT, ENERGY and GHOST is defined, with or without TEXTURED, and any of LAMP0 to LAMP2 for each
// lamp whose reach the mesh is within.
// The slots are filled by SurfacePainter, in this order.
uniform vec4 scene[12];
#define eye scene[0].xyz
#define toSun scene[1].xyz
#define sun scene[2].rgb
#define shade scene[3].rgb
#define rim scene[4]
#define fog scene[5]
#define lampPlace(i) scene[6 + i * 2]
#define lampColor(i) scene[7 + i * 2].rgb

uniform vec4 item[16];
#define toClip mat4(item[0], item[1], item[2], item[3])
#define toWorld mat4(item[4], item[5], item[6], item[7])
#define turnNormal mat3(item[8].xyz, item[9].xyz, item[10].xyz)
#define tint item[11]
#define overlay item[12]
#define tiling item[13]
#define fogRange item[14].xy
#define cover item[14].z
#define solid item[14].w
#define mirror item[15].x

VARYING vec4 color;
VARYING vec2 uv;
VARYING vec4 placeAndFog;
VARYING vec4 normalAndGlow;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 cornerUv;
layout(location = 3) in vec4 cornerColor;
layout(location = 4) in vec2 tintAndGlow;

void main() {
  gl_Position = toClip * vec4(position, 1.0);
  uv = cornerUv * tiling.xy + tiling.zw;
  placeAndFog = vec4((toWorld * vec4(position, 1.0)).xyz, (gl_Position.w - fogRange.x) * fogRange.y);
  normalAndGlow = vec4(normalize(turnNormal * normal), tintAndGlow.y);
#if defined(ENERGY) || defined(GHOST)
  color = vec4(cornerColor.rgb, cornerColor.a * tint.a);
#else
  color = cornerColor * vec4(mix(vec3(1.0), tint.rgb, tintAndGlow.x), tint.a);
#endif
#ifdef MATTE
  vec3 light = mix(shade, sun, smoothstep(-0.1, 0.6, dot(normalAndGlow.xyz, toSun)));
  color.rgb *= mix(light, vec3(1.0), tintAndGlow.y);
#endif
#ifndef CEL
  placeAndFog.w *= 1.0 - 0.6 * tintAndGlow.y;
#endif
}
#else
uniform sampler2D picture;
out vec4 result;

float band(float edge, float softness, float value) { return clamp((value - edge) / softness + 0.5, 0.0, 1.0); }

vec3 lamp(vec4 place, vec3 glow, vec3 normal) {
  vec3 way = (place.xyz - placeAndFog.xyz) * place.w;
  float far = dot(way, way);
  float reach = max(1.0 - far, 0.0);
#ifdef CEL
  reach *= 0.45 + 0.55 * band(0.15, 0.06, dot(normal, way) * inversesqrt(far + 1e-4));
#endif
  return glow * reach * reach;
}

void main() {
  vec4 surface = vec4(color.rgb * color.a, color.a);
#ifdef TEXTURED
  surface *= texture(picture, uv, -0.6);
#endif
  vec3 lit = surface.rgb;
  vec3 normal = vec3(0.0);

#if defined(CEL) || defined(GHOST)
  normal = normalize(normalAndGlow.xyz) * (gl_FrontFacing ? -mirror : mirror);
  vec3 toEye = normalize(eye - placeAndFog.xyz);
  float edge = 1.0 - abs(dot(normal, toEye));
#endif

#ifdef CEL
  float sunny = dot(normal, toSun);
  float light = 0.72 * band(0.08, 0.05, sunny) + 0.28 * band(0.42, 0.05, sunny);
  float rimmed = band(0.6, 0.08, edge) * band(0.35, 0.2, normal.x * -sign(toSun.x) + 0.2 * normal.y);
  lit = lit * mix(shade, sun, light) + rim.rgb * (0.45 * surface.a + 0.55 * lit) * (rim.a * rimmed);
  lit = mix(lit, surface.rgb, normalAndGlow.w);
#elif defined(GHOST)
  surface.a *= 0.22 + 0.78 * edge * edge;
  lit = mix(tint.rgb, vec3(1.0), 0.6 * band(0.8, 0.4, edge)) * surface.a;
#elif defined(ENERGY)
  lit = heat(surface, tint.rgb);
#endif

#if defined(LAMP0) || defined(LAMP1) || defined(LAMP2)
  vec3 glow = vec3(0.0);
#ifdef LAMP0
  glow += lamp(lampPlace(0), lampColor(0), normal);
#endif
#ifdef LAMP1
  glow += lamp(lampPlace(1), lampColor(1), normal);
#endif
#ifdef LAMP2
  glow += lamp(lampPlace(2), lampColor(2), normal);
#endif
  // Bright surfaces give up some of their own light, so that a lamp tints them and does not bleach them.
  float strength = min(max(glow.r, max(glow.g, glow.b)), 1.0);
  lit = lit * (1.0 - 0.45 * strength) + glow * (0.45 * surface.rgb + 0.3 * surface.a);
#endif

  lit = mix(lit, overlay.rgb * surface.a, overlay.a);
  lit = mix(lit, fog.rgb * (surface.a * cover), clamp(placeAndFog.w, 0.0, 1.0) * fog.a);
  result = vec4(lit, max(surface.a * cover, solid));
}
#endif
