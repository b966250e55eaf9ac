// Puts the finished picture on the screen, a little darker in its corners, smoothing its edges when SMOOTH is set.
PASSED vec2 place;

#ifdef VERTEX
void main()
{
    place = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform vec4 values[1]; // the size of a pixel

vec3 at(vec2 offset)
{
    return textureLod(picture, place + offset * values[0].xy, 0.0).rgb;
}

void main()
{
#ifdef SMOOTH
    // Find which way an edge runs from the four corners' brightness, and blur along it.
    const vec3 brightness = vec3(0.3, 0.59, 0.11);
    float nw = dot(at(vec2(-0.5, -0.5)), brightness);
    float ne = dot(at(vec2(0.5, -0.5)), brightness);
    float sw = dot(at(vec2(-0.5, 0.5)), brightness);
    float se = dot(at(vec2(0.5, 0.5)), brightness);
    vec2 along = vec2(sw + se - nw - ne, nw + sw - ne - se);
    float strength = smoothstep(0.02, 0.07, max(abs(along.x), abs(along.y)));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.05) * 0.55, -1.25, 1.25) * strength;
    vec3 color = (at(along) + at(-along)) * 0.5;
#else
    vec3 color = at(vec2(0.0));
#endif
    vec2 fromMiddle = place - 0.5;
    pixel = vec4(color * (1.0 - 0.45 * dot(fromMiddle, fromMiddle) * dot(fromMiddle, fromMiddle)), 1.0);
}
#endif
