// A mesh as the sun sees it: only its depth matters.
#ifdef VERTEX
uniform vec4 toMap[3];

void main()
{
    vec3 point, normal;
    place(point, normal);
    gl_Position = vec4(vec4(point, 1.0) * mat3x4(toMap[0], toMap[1], toMap[2]), 1.0);
}
#endif

#ifdef FRAGMENT
void main() {}
#endif
