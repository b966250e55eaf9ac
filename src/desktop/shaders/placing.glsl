// Carries a vertex into the world: by the matrix in the first three values, or by its joints.
#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;

#ifdef SKINNED
layout(location = 4) in vec4 skin; // two joints and the second one's share
uniform vec4 joints[3 * JOINTS];
#endif

mat3x4 placement(vec4 x, vec4 y, vec4 z)
{
#ifdef SKINNED
    int a = int(skin.x) * 3;
    int b = int(skin.y) * 3;
    float share = skin.z / 255.0;
    return mat3x4(mix(joints[a], joints[b], share), mix(joints[a + 1], joints[b + 1], share), mix(joints[a + 2], joints[b + 2], share));
#else
    return mat3x4(x, y, z);
#endif
}
#endif
