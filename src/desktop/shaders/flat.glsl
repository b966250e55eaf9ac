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

    // An outline comes nearer, to show over the floor or the wall that its object touches: an eighth of the way, but never more than
    // a quarter of a metre, so that it does not show through a wall with the object behind it. Moving z by (w - z) * k puts the
    // depth at w / (1 + k).
    float pull = min(0.14, 0.25 / max(gl_Position.w - 0.25, 0.001));
    gl_Position.z -= (gl_Position.w - gl_Position.z) * pull * float(values[4].x != 0.0);
}
#else
void main()
{
    pixel = color;
}
#endif
