// Ink lines. `edges` holds the distances in pixels to a line's inner and outer side, which fade over one pixel, and the share
// of its length: each line comes as a triangle that holds it, and only the band between its ends and sides is drawn.
// With DEPTH it marks only the solid middle, so that glows behind a figure do not wash its outline away.
VARYING vec4 color;
VARYING vec3 edges;

#ifdef VERTEX
layout(location = 0) in vec4 position;
layout(location = 1) in vec3 cornerEdges;
layout(location = 2) in vec4 cornerColor;

void main() {
  gl_Position = position;
  edges = cornerEdges;
  color = cornerColor;
}
#else
out vec4 result;

void main() {
  if (edges.z < 0.0 || edges.z > 1.0) discard;
  float alpha = clamp(min(edges.x, edges.y), 0.0, 1.0) * color.a;
#ifdef DEPTH
  if (alpha < 0.5) discard;
  alpha = 0.0;
#endif
  result = vec4(color.rgb * alpha, alpha);
}
#endif
