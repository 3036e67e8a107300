// Put before every shader. All colours that leave a shader are premultiplied.

// Reads a premultiplied texel's brightness as heat: black, through the colour at mid grey, to white.
vec3 heat(vec4 texel, vec3 color) {
  return color * min(texel.r * 2.0, texel.a) + (1.0 - color) * max(texel.r * 2.0 - texel.a, 0.0);
}
