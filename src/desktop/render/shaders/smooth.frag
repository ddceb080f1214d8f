// Smooths the stairs along the edges of a picture that was drawn with one sample to the pixel. Where the brightness steps
// sharply, the edge is followed a few pixels each way, and the pixel takes in as much of its neighbour across the edge as the
// edge's slope puts on its side. Flat regions and soft gradients are left as they are.
// Pass 0 copies the flat pixels and marks the edges in the depth; pass 1, drawn where the mark is, follows the edges.
in vec2 uv;
out vec4 result;

uniform vec2 texel;

// A step of brightness below this is no edge, and in bright regions, where a step shows less, the bar is higher.
const float LeastContrast = 0.0625;
const float RelativeContrast = 0.125;

// How strongly a lone pixel that stands out is blended with those around it.
const float LoneShare = 0.6;

// The edge is followed one pixel, then these many more each way (six and a half pixels in all).
const float Strides[2] = float[2](1.5, 4.0);

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.299, 0.587, 0.114));
}

float at(vec2 place)
{
    return brightness(textureLod(picture, place, 0.0));
}

float beside(ivec2 pixel, ivec2 offset, ivec2 last)
{
    return brightness(texelFetch(picture, clamp(pixel + offset, ivec2(0), last), 0));
}

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy), last = textureSize(picture, 0) - 1;
    vec4 middle = texelFetch(picture, pixel, 0);
    float m = brightness(middle);
    float n = beside(pixel, ivec2(0, -1), last), s = beside(pixel, ivec2(0, 1), last);
    float w = beside(pixel, ivec2(-1, 0), last), e = beside(pixel, ivec2(1, 0), last);
    float highest = max(max(max(n, s), max(w, e)), m), lowest = min(min(min(n, s), min(w, e)), m);
    float contrast = highest - lowest;
    bool isFlat = contrast < max(LeastContrast, highest * RelativeContrast);
#if PASS == 0
    // The first pass only sorts the pixels: a flat one is kept and written near, an edge is left far for the second pass.
    result = middle;
    gl_FragDepth = isFlat ? 0.0 : 1.0;
    return;
#endif
    if (isFlat)
    {
        result = middle;
        return;
    }

    float nw = beside(pixel, ivec2(-1, -1), last), se = beside(pixel, ivec2(1, 1), last);
    float ne = beside(pixel, ivec2(1, -1), last), sw = beside(pixel, ivec2(-1, 1), last);
    float around = (2.0 * (n + s + w + e) + nw + ne + sw + se) / 12.0;
    float alone = smoothstep(0.0, 1.0, clamp(abs(around - m) / contrast, 0.0, 1.0));

    // Brightness that bends from top to bottom marks an edge that runs along a row.
    float rowEdge = abs(nw + sw - 2.0 * w) + 2.0 * abs(n + s - 2.0 * m) + abs(ne + se - 2.0 * e);
    float columnEdge = abs(nw + ne - 2.0 * n) + 2.0 * abs(w + e - 2.0 * m) + abs(sw + se - 2.0 * s);
    bool isRow = rowEdge >= columnEdge;

    // The edge lies between this pixel and the neighbour with the steeper step.
    float before = isRow ? n : w, after = isRow ? s : e;
    float stepBefore = abs(before - m), stepAfter = abs(after - m);
    float side = isRow ? texel.y : texel.x, neighbour = after;
    if (stepBefore >= stepAfter)
    {
        side = -side;
        neighbour = before;
    }

    float edgeMiddle = (m + neighbour) * 0.5, enough = max(stepBefore, stepAfter) * 0.25;
    vec2 along = isRow ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);
    vec2 onEdge = uv + (isRow ? vec2(0.0, side * 0.5) : vec2(side * 0.5, 0.0));

    // Each way, until the brightness on the edge leaves its middle: there the edge ends.
    vec2 back = onEdge - along, ahead = onEdge + along;
    float backDelta = at(back) - edgeMiddle, aheadDelta = at(ahead) - edgeMiddle;
    for (int i = 0; i < Strides.length(); i++)
    {
        bool backEnds = abs(backDelta) >= enough, aheadEnds = abs(aheadDelta) >= enough;
        if (backEnds && aheadEnds) break;
        if (!backEnds)
        {
            back -= along * Strides[i];
            backDelta = at(back) - edgeMiddle;
        }

        if (!aheadEnds)
        {
            ahead += along * Strides[i];
            aheadDelta = at(ahead) - edgeMiddle;
        }
    }

    float toBack = isRow ? uv.x - back.x : uv.y - back.y, toAhead = isRow ? ahead.x - uv.x : ahead.y - uv.y;
    bool backIsNearer = toBack < toAhead;

    // The nearer end decides: the edge's slope reaches this pixel only if the brightness there lies across the middle from it.
    bool reaches = ((backIsNearer ? backDelta : aheadDelta) < 0.0) != (m < edgeMiddle);
    float offset = reaches ? 0.5 - min(toBack, toAhead) / (toBack + toAhead) : 0.0;
    offset = max(offset, alone * alone * LoneShare);
    result = textureLod(picture, uv + (isRow ? vec2(0.0, side * offset) : vec2(side * offset, 0.0)), 0.0);
}
