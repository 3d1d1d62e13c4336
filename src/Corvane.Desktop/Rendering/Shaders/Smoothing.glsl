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
const float FaintestEdge = 0.06;
const float LongestBlur = 7.0; // pixels

// Half a pixel off, where filtering gives the mean of four.
float brightness(float x, float y) { return textureLod(image, inImage + vec2(x, y) / screen.xy, 0.0).g; }

vec4 pair(vec2 apart) { return (textureLod(image, inImage - apart, 0.0) + textureLod(image, inImage + apart, 0.0)) * 0.5; }

void main()
{
    pixel = texelFetch(image, ivec2(gl_FragCoord.xy), 0);
    float a = brightness(-0.5, -0.5), b = brightness(0.5, -0.5), c = brightness(-0.5, 0.5), d = brightness(0.5, 0.5);
    float darkest = min(pixel.g, min(min(a, b), min(c, d))), brightest = max(pixel.g, max(max(a, b), max(c, d)));
    if (brightest - darkest < FaintestEdge)
        return;

    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.04), -LongestBlur, LongestBlur) / screen.xy;
    vec4 narrow = pair(along / 6.0);
    vec4 wide = (narrow + pair(along / 2.0)) * 0.5;
    // The wide blur is given up where it has run off the edge into something else.
    pixel = wide.g < darkest || wide.g > brightest ? narrow : wide;
}
#endif
