layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;
layout(location = 3) in float inInk;

uniform mat4 projection;

out vec3 worldPosition;
out vec2 uv;
out vec4 paint;
flat out float ink;

void main()
{
    worldPosition = inPosition + eye;
    uv = inUv;
    paint = inColor;
    ink = inInk;
    gl_Position = projection * vec4(inPosition, 1.0);
}
