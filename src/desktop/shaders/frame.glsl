// What every shader knows of the picture being drawn. The layout is that of FrameValues.
layout(std140) uniform Frame
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;           // w: seconds, for the clouds
    vec4 toLight;       // the sun or the moon; w: the size of a shadow texel in metres
    vec4 lightColor;    // w: how dark its shadows are outdoors
    vec4 skyAmbient;    // w: the outdoor exposure as a factor
    vec4 groundAmbient; // w: the strength of reflections
    vec4 horizon;       // also the fog's colour; w: its density
    vec4 zenith;        // w: how much of the stars shows
    vec4 toSun;
    vec4 sunGlow;       // w: a factor on the outdoors as seen, below 1 when it is seen at night from a lit room
    vec4 cloudColor;
};

#ifdef FRAGMENT
out vec4 pixel;
#endif
