// A mesh in one colour, shifted on the screen: shadow casters and outlines.
#include placing
PASSED vec4 color;

#ifdef VERTEX
uniform vec4 values[5]; // the matrix, the colour, the shift

void main()
{
    color = values[3];
    gl_Position = worldToClip * vec4(vec4(position, 1.0) * placement(values[0], values[1], values[2]), 1.0);
    gl_Position.xy += values[4].xy * gl_Position.w;

    // An outline comes an eighth nearer, to show over the floor or the wall that its object touches, but not through other walls.
    gl_Position.z -= (gl_Position.w - gl_Position.z) * 0.14 * float(values[4].x != 0.0);
}
#else
void main()
{
    pixel = color;
}
#endif
