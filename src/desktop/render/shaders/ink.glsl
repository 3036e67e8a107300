// Ink lines. `edges` holds the distances in pixels to a line's inner and outer side, which fade over one pixel.
// With DEPTH it marks only the solid middle, so that glows behind a figure do not wash its outline away.
VARYING vec4 color;
VARYING vec2 edges;

#ifdef VERTEX
layout(location = 0) in vec4 position;
layout(location = 1) in vec3 cornerEdges;
layout(location = 2) in vec4 cornerColor;

void main() {
  gl_Position = position;
  edges = cornerEdges.xy;
  color = cornerColor;
}
#else
out vec4 result;

void main() {
  float alpha = clamp(min(edges.x, edges.y), 0.0, 1.0) * color.a;
#ifdef DEPTH
  if (alpha < 0.5) discard;
  alpha = 0.0;
#endif
  result = vec4(color.rgb * alpha, alpha);
}
#endif
