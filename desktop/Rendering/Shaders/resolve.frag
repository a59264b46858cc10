uniform sampler2D scene;

in vec2 uv;
out vec4 pixel;

void main() {
#ifdef SMOOTH_EDGES
    // Finds the direction of an edge from the four corners of the pixel, and blurs along it.
    vec2 texel = 1.0 / vec2(textureSize(scene, 0));
    vec3 weights = vec3(0.3, 0.55, 0.15);
    float a = dot(texture(scene, uv + texel * vec2(-0.5, -0.5)).rgb, weights);
    float b = dot(texture(scene, uv + texel * vec2(0.5, -0.5)).rgb, weights);
    float c = dot(texture(scene, uv + texel * vec2(-0.5, 0.5)).rgb, weights);
    float d = dot(texture(scene, uv + texel * vec2(0.5, 0.5)).rgb, weights);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -2.0, 2.0) * 0.4 * texel;
    vec3 color = 0.5 * (texture(scene, uv + along).rgb + texture(scene, uv - along).rgb);
#else
    vec3 color = texture(scene, uv).rgb;
#endif
    vec2 fromCenter = uv - 0.5;
    float corner = dot(fromCenter, fromCenter);
    pixel = vec4(color * (1.0 - corner * corner * vec3(0.95, 0.9, 0.6)), 1.0);
}
