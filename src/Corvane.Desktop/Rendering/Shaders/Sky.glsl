// One triangle behind everything, coloured by how far up each pixel looks.
PASSED vec3 ray;
uniform vec4 material[1]; // the zenith

#ifdef VERTEX
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    gl_Position = vec4(corner, 1.0, 1.0);
    mat3 axes = transpose(mat3(toClip));
    vec3 forward = vec3(toClip[0].w, toClip[1].w, toClip[2].w);
    ray = forward + axes[0] * corner.x / dot(axes[0], axes[0]) + axes[1] * corner.y / dot(axes[1], axes[1]);
}
#endif

#ifdef FRAGMENT
void main()
{
    float low = 1.0 - clamp(normalize(ray).y * 1.5, 0.0, 1.0);
    pixel = vec4(mix(material[0].rgb, horizon.rgb, low * low), 1.0);
}
#endif
