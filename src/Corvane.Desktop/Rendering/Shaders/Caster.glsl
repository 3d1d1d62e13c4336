// A mesh as the sun sees it: only its depth matters.
#ifdef VERTEX
void main()
{
    vec3 point, normal;
    place(point, normal);
    gl_Position = vec4((toShadowMap * vec4(point, 1.0)).xyz * 2.0 - 1.0, 1.0);
}
#endif

#ifdef FRAGMENT
void main() {}
#endif
