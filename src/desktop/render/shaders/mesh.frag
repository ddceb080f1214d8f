in vec3 fromEye;
centroid in vec3 surfaceNormal;
centroid in vec4 paint;
in vec2 uv;
in vec3 inShadowMap;

uniform vec3 toSun;
uniform vec4 sunLight, skyLight, groundLight, emission;
uniform float hazeStart, hazeRate, reflection, coverage, targetHeight;
uniform sampler2DShadow shadowMap;
uniform float shadowStep, shadowStrength, shadowDistance;

out vec4 result;

vec3 worldPosition;

float openAt(vec2 offset)
{
    return textureLod(shadowMap, inShadowMap + vec3(offset, 0.0), 0.0);
}

// 1 in the sun, less in shadow.
float sunshine(float distance)
{
#ifdef SHADOWED
    if (distance > shadowDistance) return 1.0;

    // Each look compares four texels and blends them, and two looks a texel and a half apart along a diagonal soften the edge as
    // much as four did around a circle. Without a graphics card the looks are the dearest part of the shader.
    vec2 across = vec2(0.55, 1.35) * shadowStep;
    float open = 0.5 * (openAt(across) + openAt(-across));
    float fade = clamp((1.0 - distance / shadowDistance) * 8.0, 0.0, 1.0);
    return 1.0 - (1.0 - open) * shadowStrength * fade;
#else
    return 1.0;
#endif
}

// A merged wall's faces run over many bricks: u counts them, and v is lifted by two or more to say so. Each brick there is shaded
// here, by its cell, between the same bounds as a loose brick is by its place.
vec3 withBrickShade(vec3 color)
{
    vec2 cell = floor(uv);
    if (cell.y < 2.0) return color;
    uint hash = uint(cell.x) * 73856093u ^ uint(cell.y) * 19349663u;
    hash = (hash ^ (hash >> 15u)) * 2246822519u;
    return color * mix(0.87, 1.0, float(hash >> 24u) / 255.0);
}

// Joints of even width on a face of any shape, with a soft bevel inside them. They fade before they would shimmer.
vec3 withMortar(vec3 color)
{
    vec2 uvX = dFdx(uv), uvY = dFdy(uv);
    vec3 alongX = dFdx(fromEye), alongY = dFdy(fromEye);
    vec2 size = vec2(length(alongX * uvY.y - alongY * uvX.y), length(alongY * uvX.x - alongX * uvY.x)) + 1e-20;
    vec2 joint = 0.06 * min(size.x, size.y) / size;
    vec2 pixel = abs(uvX) + abs(uvY) + 1e-6;
    vec2 toEdge = max(0.5 - abs(fract(uv) - 0.5), 0.0);
    vec2 line = clamp((joint - toEdge) / pixel + 0.5, 0.0, 1.0) * min(2.0 * joint / pixel, 1.0);
    vec2 bevel = clamp(1.0 - toEdge / (3.5 * joint), 0.0, 1.0);
    vec3 mortar = color * color * 0.3 + color * 0.38;
    return mix(color * (1.0 - 0.1 * max(bevel.x, bevel.y)), mortar, 0.85 * max(line.x, line.y));
}

// Crossing swells tilt the normal, and foam draws the lines where they meet.
vec3 withRipples(vec3 color, inout vec3 normal, float distance)
{
    vec2 p = worldPosition.xz * 0.55;
    p += 0.7 * sin(p.yx * vec2(0.83, 0.67) + time * vec2(0.5, 0.6));
    vec3 swell = sin(vec3(p.x * 1.1 + p.y * 0.6, p.y * 1.7 - p.x * 0.5, p.x * 0.31 - p.y * 0.43) + time * vec3(0.9, -1.1, 0.4));
    float calm = 1.0 / (1.0 + distance * distance * 0.00012);
    normal = normalize(normal + vec3(swell.x, 0.0, swell.y) * 0.07 * calm);
    float crest = swell.x + swell.y + 0.6 * swell.z;
    return mix(color * (1.0 + 0.03 * crest * calm), vec3(1.0), 0.3 * calm * smoothstep(1.75, 2.0, crest));
}

void main()
{
    worldPosition = fromEye + eye;
    float distance = length(fromEye);
    vec4 color = paint;
#ifdef TEXTURED
    color *= straight(texture(picture, uv));
#endif
    color = shade(color);

#ifdef LIT
    vec3 normal = normalize(surfaceNormal);
#ifdef TWOSIDED
    if (!gl_FrontFacing) normal = -normal;
#endif
#ifdef BRICK
    color.rgb = withMortar(withBrickShade(color.rgb));
#endif
#ifdef WATER
    color.rgb = withRipples(color.rgb, normal, distance);
#endif
    float facing = max(dot(normal, toSun), 0.0);
#ifdef GLOSSY
    float sun = sunshine(distance);
#else
    // A face turned from the sun is as dark in shadow as out of it, so the shadow map is not read for it.
    float sun = facing > 0.0 ? sunshine(distance) : 1.0;
#endif
    float direct = facing * (1.7 - 0.85 * facing) * sun;
    vec3 light = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5) + sunLight.rgb * direct;

    // Shade deepens a colour instead of greying it, as light that has bounced between its like does.
    vec3 deepened = color.rgb / max(max(color.r, color.g), max(color.b, 0.01));
    color.rgb *= light * mix(vec3(1.0), deepened, 0.22 * max(1.0 - 1.6 * direct, 0.0));
#ifdef GLOSSY
    vec3 toEye = -fromEye / distance;
    float rim = 1.0 - max(dot(normal, toEye), 0.0);
    float aligned = max(dot(normal, normalize(toSun + toEye)), 0.0);
    float aligned4 = aligned * aligned * aligned * aligned;
    float highlight = (0.14 * aligned4 * aligned4 * aligned4 + 0.55 * smoothstep(0.978, 0.994, aligned)) * sun;
#ifdef WATER
    highlight *= 0.4;
#endif
    color.rgb = mix(color.rgb, vec3(0.85, 0.94, 1.0), 0.35 * rim * rim * rim * reflection) + highlight * 2.0 * sunLight.rgb;
#endif
#endif

    color.rgb = min(color.rgb + emission.rgb, 1.0);
#ifdef HAZED
    float haze = clamp((distance - hazeStart) * hazeRate, 0.0, 1.0);
    if (haze > 0.0) color.rgb = mix(color.rgb, skyAt(1.0 - gl_FragCoord.y / targetHeight), haze);
#endif
#ifdef TRANSLUCENT
    result = vec4(color.rgb, coverage) * color.a;
#else
    result = vec4(color.rgb, 1.0);
#endif
}
