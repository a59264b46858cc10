uniform sampler2D scene;

in vec2 uv;
out vec4 pixel;

const vec3 INK = vec3(0.17, 0.09, 0.24);

void main() {
    vec2 texel = 1.0 / vec2(textureSize(scene, 0));
#ifdef SMOOTH_EDGES
    vec2 reach = texel * 1.35;
#else
    // The line keeps its share of the picture, however fine the picture is.
    vec2 reach = vec2(texel.x / texel.y, 1.0) / 760.0;
#endif
    vec4 a = texture(scene, uv - reach);
    vec4 b = texture(scene, uv + vec2(reach.x, -reach.y));
    vec4 c = texture(scene, uv + vec2(-reach.x, reach.y));
    vec4 d = texture(scene, uv + reach);

#ifdef SMOOTH_EDGES
    // Finds the direction of an edge from the four corners of the pixel, and blurs along it.
    vec4 weights = vec4(0.3, 0.55, 0.15, 3.0);
    vec2 along = vec2(dot(c + d - a - b, weights), dot(a + c - b - d, weights));
    along *= 0.9 * texel / (max(abs(along.x), abs(along.y)) + 0.06);
    vec4 color = 0.5 * (texture(scene, uv + along) + texture(scene, uv - along));
#else
    vec4 color = texture(scene, uv);
#endif

    // Ink falls on the far side of a step in the alpha channel, so that it never thins a leg. A slope is no step.
    // The steps within a figure are far smaller than the one at its outline.
    float dip = color.a - 0.25 * (a.a + b.a + c.a + d.a);
    float gain = max(color.a, max(max(a.a, b.a), max(c.a, d.a))) < 0.51 ? 30.0 : 4.2;
    float ink = clamp((dip - 0.003) * gain, 0.0, 1.0);
    color.rgb *= mix(vec3(1.0), INK, ink);

    vec2 fromCenter = uv - 0.5;
    float corner = dot(fromCenter, fromCenter);
    pixel = vec4(color.rgb * (1.0 - corner * corner * vec3(0.95, 0.9, 0.6)), 1.0);
}
