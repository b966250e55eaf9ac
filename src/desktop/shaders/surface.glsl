// Every lit mesh. All light is worked out at the vertices, once for sunshine and once for shade, and a pixel only chooses between them.
#include placing
PASSED vec4 inShade; // a: opacity
PASSED vec4 inSun;   // a: fog
#ifdef SHADOWED
PASSED vec4 shadowPlace; // w: how far the shadow map is to be trusted here
#endif
#ifdef TEXTURED
PASSED vec2 texturePlace;
#endif

#ifdef VERTEX
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;

// The layout is that of SurfaceValues.
uniform vec4 values[5 + 3 * ROOMS + 2 * LAMPS];
#define tint values[3] // a: opacity, negative for light that adds to what lies behind
#define finish values[4] // gloss, depth scale, two-sidedness, glow
#define ROOM(i) enter(values[5 + 3 * i], values[6 + 3 * i], values[7 + 3 * i], p + n * 0.03, room, indoors);
#define LAMP(i) lamps += shine(values[5 + 3 * ROOMS + 2 * i], values[6 + 3 * ROOMS + 2 * i], p, n, indoors);

void enter(vec4 centre, vec4 reach, vec4 light, vec3 p, inout vec4 room, inout float indoors)
{
    vec3 beyond = abs(p - centre.xyz) - reach.xyz;
    float inside = step(max(beyond.x, max(beyond.y, beyond.z)), 0.0);
    room = mix(room, light, inside);
    indoors = max(indoors, inside);
}

vec3 shine(vec4 place, vec4 color, vec3 p, vec3 n, float indoors)
{
    vec3 way = place.xyz - p;
    float far = dot(way, way);
    float fall = max(1.0 - far * place.w, 0.0);
    way *= inversesqrt(far + 0.01);
    float facing = max(dot(n, way) * 0.75 + 0.25, 0.0);
    // An outdoor lamp is shaded: it lights what lies below its head, and what stands level with it or above it hardly at all, so
    // that a tree beside a street lamp keeps the night's dark instead of shining brighter than by day.
    float below = max(clamp(way.y * 1.5 + 0.25, 0.0, 1.0), color.w);
    return color.rgb * (fall * fall * facing * below * (1.0 - abs(color.w - indoors)));
}

// From an amount of light to a factor on a screen colour: bright light flattens out softly.
vec3 tone(vec3 light)
{
    return sqrt(light * 1.4 / (1.0 + light * 0.4));
}

void main()
{
    mat3x4 toWorld = placement(values[0], values[1], values[2]);
    vec3 p = vec4(position, 1.0) * toWorld;
    vec3 n = normalize(vec4(normal, 0.0) * toWorld);
    vec3 toEye = eye.xyz - p;
    float far = length(toEye);
    toEye /= far;
    n *= 1.0 - 2.0 * finish.z * step(dot(n, toEye), 0.0);

    vec4 room = vec4(0.0, 0.0, 0.0, skyAmbient.w);
    float indoors = 0.0;
    // Written out, since a software rasteriser is slow to index an array in a loop. A draw takes the program with the fewest
    // slots that holds its rooms and lamps, so that no vertex pays for slots that are empty.
#if ROOMS > 0
    ROOM(0)
#endif
#if ROOMS > 1
    ROOM(1)
#endif
#if ROOMS > 2
    ROOM(2)
#endif
#if ROOMS > 3
    ROOM(3)
#endif
#if ROOMS > 4
    ROOM(4)
#endif
#if ROOMS > 5
    ROOM(5)
#endif
    vec3 lamps = vec3(0.0);
#if LAMPS > 0
    LAMP(0)
#endif
#if LAMPS > 1
    LAMP(1)
#endif
#if LAMPS > 2
    LAMP(2)
#endif
#if LAMPS > 3
    LAMP(3)
#endif
#if LAMPS > 4
    LAMP(4)
#endif
#if LAMPS > 5
    LAMP(5)
#endif
#if LAMPS > 6
    LAMP(6)
#endif
#if LAMPS > 7
    LAMP(7)
#endif
#if LAMPS > 8
    LAMP(8)
#endif
#if LAMPS > 9
    LAMP(9)
#endif
#if LAMPS > 10
    LAMP(10)
#endif
#if LAMPS > 11
    LAMP(11)
#endif
#if LAMPS > 12
    LAMP(12)
#endif
#if LAMPS > 13
    LAMP(13)
#endif

    // A room's fill light comes from above and a little from one side, so that shapes read without any lamp.
    vec3 outside = mix(groundAmbient.rgb, skyAmbient.rgb, n.y * 0.5 + 0.5) * (1.0 + dot(n, vec3(0.08, 0.0, -0.05)));
    vec3 fill = mix(outside, room.rgb * (0.92 + dot(n, vec3(0.13, 0.27, -0.07))), indoors);
    vec3 shade = fill * room.w + lamps * mix(1.6, room.w * 1.15, indoors);
    vec3 sun = lightColor.rgb * (max(dot(n, toLight.xyz), 0.0) * skyAmbient.w);

#ifdef SHADOWED
    // Looked up a little off the surface against acne, by as much as the surface slants from the light: a floor under a high sun
    // needs little, and a lift of a texel and a half would leave everything lower than that, and the feet of all else, unshadowed.
    float slant = sqrt(max(1.0 - dot(n, toLight.xyz) * dot(n, toLight.xyz), 0.0));
    shadowPlace.xyz = (worldToShadow * vec4(p + n * toLight.w * (0.25 + 1.25 * slant), 1.0)).xyz;
    vec2 edge = abs(shadowPlace.xy - 0.5);
    shadowPlace.w = max(clamp((0.5 - max(edge.x, edge.y)) * 20.0, 0.0, 1.0) * lightColor.w, indoors);
    sun *= 1.0 - indoors * step(0.45, max(edge.x, edge.y));
#else
    sun *= 1.0 - indoors;
#endif

    // Glossy things mirror a bright top and a dark bottom, most of all at a grazing angle.
    vec4 base = min(paint * vec4(tint.rgb, abs(tint.a)), vec4(4.0, 4.0, 4.0, 1.0));
    // Light in the air is thin where it is seen edge on, so that a beam has no hard outline.
    base.a *= tint.a < 0.0 ? abs(dot(n, toEye)) : 1.0;
    base.rgb = base.rgb * 0.98 + 0.02; // Even black shows its shape.
    float grazing = 1.0 - abs(dot(n, toEye));
    grazing *= grazing * grazing;
    vec3 mirrored = reflect(-toEye, n);
    vec3 surroundings = mix(mix(horizon.rgb, zenith.rgb, max(mirrored.y, 0.0)), room.rgb, indoors);
    float gloss = finish.x * finish.x * groundAmbient.w * (0.1 + 0.4 * grazing);
    vec3 extra = surroundings * (gloss * clamp(mirrored.y * 1.5 + 0.6, 0.15, 1.0));

    // An eye used to a lit room sees the whole street darker, its lamp-lit fronts as much as its shadows, so the factor falls on
    // what the eye sees and not on the light; what glows by itself stays as bright.
    float seen = mix(sunGlow.w, 1.0, indoors);
    inShade = vec4(base.rgb * mix(tone(shade) * seen, vec3(1.15), finish.w) + extra, base.a + gloss * max(1.0 - base.a, 0.0) * base.a);
    inSun = vec4(base.rgb * mix(tone(shade + sun) * seen, vec3(1.15), finish.w) + extra, 1.0 - exp2(-far * far * horizon.w));
#ifdef TEXTURED
    texturePlace = uv;
#endif
    gl_Position = worldToClip * vec4(p, 1.0);
    gl_Position.z = (gl_Position.z + gl_Position.w) * finish.y - gl_Position.w;
}
#else
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;

float sunshine()
{
#if !defined(SHADOWED)
    return 1.0;
#elif defined(SOFT_SHADOWS)
    float sum = textureOffset(shadowMap, shadowPlace.xyz, ivec2(-1, 0)) + textureOffset(shadowMap, shadowPlace.xyz, ivec2(1, 0))
        + textureOffset(shadowMap, shadowPlace.xyz, ivec2(0, -1)) + textureOffset(shadowMap, shadowPlace.xyz, ivec2(0, 1));
    return mix(1.0, sum * 0.25, shadowPlace.w);
#else
    return mix(1.0, textureLod(shadowMap, shadowPlace.xyz, 0.0), shadowPlace.w);
#endif
}

void main()
{
    vec4 color = vec4(mix(inShade.rgb, inSun.rgb, sunshine()), inShade.a);
#ifdef TEXTURED
    color *= texture(picture, texturePlace);
#endif
    // Highlights roll off instead of clipping.
    vec3 over = clamp(color.rgb - 0.8, 0.0, 0.4);
    color.rgb = min(color.rgb, 1.2) - over * over * 1.25;
    pixel = vec4(mix(color.rgb, horizon.rgb, inSun.a), color.a);
}
#endif
