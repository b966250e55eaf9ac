// Round spots that come ready placed: particles, lamp halos and contact shadows.
PASSED vec4 color;
PASSED vec4 shape; // the place within the spot, the half-size of its straight part

#ifdef VERTEX
layout(location = 0) in vec4 position; // w: how sharp the rim is
layout(location = 1) in vec4 outline;
layout(location = 2) in vec4 paint;
out float sharpness;

void main()
{
    color = paint;
    shape = outline;
    sharpness = position.w;
    gl_Position = worldToClip * vec4(position.xyz, 1.0);
}
#else
in float sharpness;

void main()
{
    float rim = length(max(abs(shape.xy) - shape.zw, 0.0) / (1.0 - shape.zw));
    float cover = clamp((1.0 - rim) * sharpness, 0.0, 1.0);
    pixel = color * (cover * cover * (3.0 - 2.0 * cover));
}
#endif
