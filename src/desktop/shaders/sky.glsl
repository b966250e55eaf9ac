// The sky, on a dome behind everything. The gradient is worked out at the vertices, the rest at each pixel.
PASSED vec3 direction;
PASSED vec3 gradient;

#ifdef VERTEX
layout(location = 0) in vec3 position;

void main()
{
    direction = position;
    float low = 1.0 - clamp(position.y, 0.0, 1.0);
    float nearSun = max(dot(position, toSun.xyz), 0.0);
    gradient = mix(zenith.rgb, horizon.rgb, pow(low, 3.5));
    gradient += sunGlow.rgb * (pow(nearSun, 5.0) * 0.3 * low + pow(nearSun, 40.0) * 0.3) * smoothstep(-0.02, 0.06, position.y);

    // About sunrise and sunset a warm band lies along the horizon, brightest under the sun, faint on the far side of the sky.
    vec2 across = position.xz / max(length(position.xz), 1e-4);
    float toward = max(dot(across, toSun.xz / max(length(toSun.xz), 1e-4)), 0.0);
    float band = pow(low, 9.0) * smoothstep(-0.02, 0.03, position.y) * toSun.w;
    gradient += mix(vec3(0.45, 0.26, 0.34), vec3(1.0, 0.52, 0.26), toward) * band * (0.15 + 0.75 * toward * toward);

    // Seen from the ground it is dark below the horizon, so that a hairline between two meshes does not sparkle.
    gradient *= position.y < -0.01 && eye.y < 10.0 ? 0.45 : 1.0;
    gl_Position = (worldToClip * vec4(position, 0.0)).xyww * vec4(1.0, 1.0, 0.999999, 1.0);
}
#else
uniform sampler2D picture; // cloud cover in red, the clouds' thickness towards their underside in green

float stars(vec3 way)
{
    vec3 grid = way * 110.0;
    vec3 seed = fract(floor(grid) * vec3(0.1031, 0.1030, 0.0973));
    seed += dot(seed, seed.yzx + 33.33);
    float chance = fract((seed.x + seed.y) * seed.z);
    return max(chance - 0.965, 0.0) * 40.0 * max(1.0 - length(fract(grid) - 0.5) * 3.0, 0.0);
}

void main()
{
    vec3 way = normalize(direction);
    float risen = clamp(way.y * 9.0, 0.0, 1.0);
    float sunward = dot(way, toSun.xyz);
    float moon = smoothstep(0.99935, 0.99945, -sunward) + 0.1 * smoothstep(0.99, 1.0, -sunward);
    vec3 color = gradient + vec3(1.0, 0.92, 0.75) * pow(smoothstep(0.9975, 0.9996, sunward), 5.0) * step(0.0, way.y);
    color += (stars(way) + moon) * vec3(0.85, 0.88, 0.92) * zenith.w * risen;

    vec2 cloud = textureLod(picture, way.xz / (abs(way.y) + 0.22) * 0.17 + eye.w * vec2(0.0016, 0.0005), 0.0).rg;
    float cover = smoothstep(0.54, 0.6, cloud.r) * risen;
    vec3 lit = mix(cloudColor.rgb, mix(gradient, cloudColor.rgb * 0.8, 0.6), smoothstep(0.52, 0.8, cloud.g));
    pixel = vec4(mix(color, lit, cover * 0.94), 1.0);
}
#endif
