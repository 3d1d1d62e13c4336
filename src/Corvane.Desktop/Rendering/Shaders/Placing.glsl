// The corners of a mesh, and how they reach their place in the world.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndOcclusion;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec3 blend; // two bones, and the second one's share out of 255

uniform vec4 material[3]; // tint, emission, texture offset

// Three rows for each bone, or for the one object.
#ifdef SKINNED
uniform vec4 pose[MAX_BONES * 3];
#else
uniform vec4 pose[3];
#endif

void place(out vec3 point, out vec3 normal)
{
#ifdef SKINNED
    ivec2 at = ivec2(blend.xy) * 3;
    float share = blend.z / 255.0;
    vec4 x = mix(pose[at.x], pose[at.y], share);
    vec4 y = mix(pose[at.x + 1], pose[at.y + 1], share);
    vec4 z = mix(pose[at.x + 2], pose[at.y + 2], share);
#else
    vec4 x = pose[0], y = pose[1], z = pose[2];
#endif
    point = vec4(position, 1.0) * mat3x4(x, y, z);
    normal = normalAndOcclusion.xyz * mat3(x.xyz, y.xyz, z.xyz);
    normal *= inversesqrt(max(dot(normal, normal), 1e-12));
}
#endif
