layout(location = 0) in vec3 position;
layout(location = 1) in vec2 atlasPoint;
layout(location = 2) in vec4 vertexTint;
layout(location = 3) in vec4 vertexAdditive;

uniform mat4 viewProjection;

out vec2 uv;
flat out vec4 tint;
flat out vec3 additive;

void main() {
    uv = atlasPoint;
    tint = vec4(vertexTint.rgb, 1.0) * vertexTint.a;
    additive = vertexAdditive.rgb * vertexTint.a;
    gl_Position = viewProjection * vec4(position, 1.0);
}
