// Unlit triangles: effects in the world, and the interface in pixels.
PASSED vec4 tint;
#ifdef TEXTURED
PASSED vec2 inImage;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    tint = vec4(colour.rgb * colour.a, colour.a);
#ifdef TEXTURED
    inImage = uv;
#endif
}
#endif

#ifdef FRAGMENT
void main()
{
#ifdef TEXTURED
    finish(tint * texture(image, inImage));
#else
    finish(tint);
#endif
}
#endif
