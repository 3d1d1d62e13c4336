// Softens stair steps after the fact (FXAA): finds which way an edge runs and blurs along it.
PASSED vec2 inImage;

#ifdef VERTEX
void main()
{
    inImage = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(inImage * 2.0 - 1.0, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
const float FaintestEdge = 0.045;

vec4 at(ivec2 offset)
{
    return texelFetch(image, clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), ivec2(screen.xy) - 1), 0);
}

void main()
{
    pixel = at(ivec2(0));
    float a = at(ivec2(-1, -1)).g, b = at(ivec2(1, -1)).g, c = at(ivec2(-1, 1)).g, d = at(ivec2(1, 1)).g;
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    float strength = max(abs(along.x), abs(along.y));
    if (strength > FaintestEdge * 2.0)
    {
        vec2 reach = along / (min(abs(along.x), abs(along.y)) * 2.0 + strength * 0.7) / screen.xy;
        pixel = (textureLod(image, inImage - reach, 0.0) + textureLod(image, inImage + reach, 0.0) + pixel) / 3.0;
    }
}
#endif
