in vec2 uv;
out vec4 result;

void main()
{
    result = vec4(skyAt(1.0 - uv.y), 1.0);
}
