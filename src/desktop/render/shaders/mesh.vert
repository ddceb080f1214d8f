layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;
#ifdef SINGLE
uniform vec4 rowX, rowY, rowZ, instance;
#else
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;
layout(location = 7) in vec4 instance; // two blend weights, shade, handedness
#endif
#ifdef MORPHED
layout(location = 8) in vec3 firstPosition;
layout(location = 9) in vec3 firstNormal;
layout(location = 10) in vec3 secondPosition;
layout(location = 11) in vec3 secondNormal;
#endif

uniform mat4 projection, toShadowMap;
uniform vec4 tint;
uniform float shadowTexelSize;

// Centroids keep the pixels at a triangle's edge from taking colours that lie beyond it.
out vec3 fromEye;
centroid out vec3 surfaceNormal;
centroid out vec4 paint;
out vec2 uv;
out vec3 inShadowMap;

void main()
{
    vec3 position = inPosition, normal = inNormal;
#ifdef MORPHED
    position += (firstPosition - inPosition) * instance.x + (secondPosition - inPosition) * instance.y;
    normal += (firstNormal - inNormal) * instance.x + (secondNormal - inNormal) * instance.y;
#endif
    fromEye = vec4(position, 1.0) * mat3x4(rowX, rowY, rowZ);
    gl_Position = projection * vec4(fromEye, 1.0);

    // Cofactors carry normals through any stretch.
    mat3 cofactors = mat3(cross(rowY.xyz, rowZ.xyz), cross(rowZ.xyz, rowX.xyz), cross(rowX.xyz, rowY.xyz));
    surfaceNormal = normalize(normal * cofactors) * instance.w;
    paint = inColor * tint * vec4(vec3(instance.z), 1.0);
    uv = inUv;

    // Looking the shadow up a little off the surface keeps it from shading itself.
    inShadowMap = (toShadowMap * vec4(fromEye + surfaceNormal * shadowTexelSize * 1.8, 1.0)).xyz;
}
