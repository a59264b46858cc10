layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 columnX;
layout(location = 4) in vec4 columnY;
layout(location = 5) in vec4 columnZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 emissionAndGlow;

// Takes a world point down the sun's rays to the ground, and on to the shadow map: x and y from -1 to 1.
uniform mat4 toShadowMap;

// The shadow map holds heights up to this many units.
const float TALLEST = 16.0;

vec3 worldPosition() {
    vec4 local = vec4(position, 1.0);
    return vec3(dot(columnX, local), dot(columnY, local), dot(columnZ, local));
}
