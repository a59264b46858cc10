#include "instance.glsl"

uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sun;
uniform vec3 sky;
uniform vec3 bounce;
uniform vec3 rim;
uniform vec3 haze;
uniform vec3 hazeRange;
uniform float unlit;

out vec4 shade;
out vec3 sunlight;
out vec3 shadowPoint;

float strongest(vec3 color) {
    return max(color.r, max(color.g, color.b));
}

// All lighting is done here: faces are flat, and a software renderer pays dearly for each pixel.
void main() {
    vec3 world = worldPosition();
    gl_Position = viewProjection * vec4(world, 1.0);

    // The cofactor matrix keeps normals true under squash and stretch.
    vec3 n = normalAndGlow.xyz;
    vec3 x = cross(columnY.xyz, columnZ.xyz);
    vec3 normal = vec3(dot(x, n), dot(cross(columnZ.xyz, columnX.xyz), n), dot(cross(columnX.xyz, columnY.xyz), n));
    normal = normalize(normal) * sign(dot(x, columnX.xyz));

    vec3 toEye = eye - world;
    float range = length(toEye);
    float glow = max(normalAndGlow.w * emissionAndGlow.w, unlit);
    float lit = 1.0 - min(glow, 1.0);
    float grazing = 1.0 - clamp(dot(normal, toEye) / range, 0.0, 1.0);
    float edge = grazing * grazing * (1.0 - normal.y * normal.y) * (0.75 + 0.75 * normal.y);
    float clarity = 1.0 - smoothstep(hazeRange.x, hazeRange.y, range);

    // Vertex colours are stored at half strength, so that a face can be painted brighter than white.
    vec3 albedo = paint.rgb * 2.0 * tint.rgb;
    vec3 ambient = mix(bounce, sky, normal.y * 0.5 + 0.5);
    vec3 color = albedo * (ambient * lit + glow * mix(1.15, 1.0, unlit)) + rim * edge * lit + emissionAndGlow.rgb;
#ifdef BLENDED
    float alpha = paint.a * tint.a;
#else
    // The last pass inks where this value dips: it is 1 for scenery, and falls with the height of all else.
    // Ink fades with distance sooner than colour does, or far figures would be all outline.
    float inked = (1.0 - tint.a) * smoothstep(0.6, 0.98, clarity);
    float alpha = mix(1.0, 0.5 - world.y * 0.06, inked);

    // Only inked figures glint, and only a little on top of what they are painted.
    float glint = pow(max(dot(normal, normalize(toSun + toEye / range)), 0.0), 18.0);
    color += (0.13 + 0.16 * albedo) * glint * lit * inked;
#endif
    shade = vec4(mix(haze, color, clarity), alpha);
    sunlight = albedo * sun * clamp(dot(normal, toSun) * 1.05 + 0.08, 0.0, 1.0) * lit * clarity;

    // Pale faces in full sun would all clip to the same white, so the brightest lose some of theirs.
    float glare = 0.5 * max(strongest(color + sunlight) - 0.94, 0.0);
    sunlight *= 1.0 - min(glare / (strongest(sunlight) + 0.001), 1.0);

    // The ground is never a caster, so it needs no allowance against shadowing itself.
    float allowance = world.y < 0.03 && normal.y > 0.99 ? 0.0 : 1.0;
    vec3 probe = world + normal * 0.16 * allowance;
    shadowPoint = vec3((toShadowMap * vec4(probe, 1.0)).xy * 0.5 + 0.5, (probe.y + 0.22 * allowance) / TALLEST);
}
