// What every shader knows of the picture being drawn. ViewConstants.cs has the same fields in the same order.
layout(std140) uniform View
{
    mat4 toClip;
    mat4 toNearShadows;
    mat4 toFarShadows;
    vec4 shadowTexel; // xy: its metres in the near and the far half, zw: its share of the map
    vec4 eye;       // w: pixels that a metre covers, one metre away
    vec4 toSun;
    vec4 sunTint;
    vec4 shadeTint;
    vec4 rimTint;
    vec4 horizon;
    vec4 haze;      // x: its start, y: one over its depth
    vec4 screen;    // xy: size in pixels, z: outline scale
};

uniform sampler2D image;

#ifdef FRAGMENT
out vec4 pixel;

// Takes a premultiplied colour. A multiplying surface's factor is the sum of its colour and alpha, so it can exceed 1.
void finish(vec4 colour)
{
#ifdef MULTIPLY
    vec3 factor = colour.rgb + 1.0 - colour.a;
    float least = min(min(factor.r, factor.g), min(factor.b, 1.0));
    pixel = vec4(factor - least, least);
#else
    pixel = colour;
#endif
}
#endif
