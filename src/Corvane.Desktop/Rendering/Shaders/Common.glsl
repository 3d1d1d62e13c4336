// What every shader knows of the picture being drawn. ViewConstants.cs has the same fields in the same order.
layout(std140) uniform View
{
    mat4 toClip;
    mat4 toShadowMap;
    vec4 eye;       // w: pixels that a metre covers, one metre away
    vec4 toSun;     // w: metres across a texel of the shadow map
    vec4 sunTint;   // w: the same texel as a fraction of the map
    vec4 shadeTint;
    vec4 rimTint;
    vec4 horizon;
    vec4 haze;      // x: its start, y: one over its depth
    vec4 screen;    // xy: size in pixels, z: outline scale
};

uniform sampler2D image;

#ifdef FRAGMENT
out vec4 pixel;

// Takes a premultiplied colour. Multiplying surfaces are blended at twice their value, so that they can brighten too.
void finish(vec4 colour)
{
#ifdef MULTIPLY
    pixel = vec4((colour.rgb + 1.0 - colour.a) * 0.5, 1.0);
#else
    pixel = colour;
#endif
}
#endif
