layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec3 inNormal;

uniform mat4 viewProjection;

out vec2 surfaceUv;
out vec4 surfaceColor;
out vec3 world;
out vec3 normal;

void main()
{
    surfaceUv = inUv;
    surfaceColor = inColor;
    world = inPosition;
    normal = inNormal;
    gl_Position = viewProjection * vec4(inPosition, 1.0);
}
