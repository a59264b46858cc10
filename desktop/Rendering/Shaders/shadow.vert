#include "instance.glsl"

out float height;

void main() {
    vec3 world = worldPosition();
    height = world.y / TALLEST;
    gl_Position = vec4((toShadowMap * vec4(world, 1.0)).xy, 0.0, 1.0);
}
