// Heads every shader. Colours are lit and blended as they look on screen, so a palette colour stays itself in the sun.
uniform float time;
uniform vec3 eye;
uniform sampler2D picture;
uniform vec4 skyTop, skyBottom;
uniform float horizon;

// The content's own code, or one that changes nothing; it follows the fragment shader.
vec4 shade(vec4 color);

// By height on the screen, 0..1. Most of the change lies above the horizon; the rest keeps a scene without ground from being flat.
vec3 skyAt(float height)
{
    float above = clamp((height - horizon) / (1.0 - horizon), 0.0, 1.0);
    return mix(skyBottom.rgb, skyTop.rgb, 0.3 * min(height / horizon, 1.0) + 0.7 * above * (2.0 - above));
}

vec4 straight(vec4 premultiplied)
{
    return vec4(premultiplied.rgb / max(premultiplied.a, 0.001), premultiplied.a);
}
