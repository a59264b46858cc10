uniform sampler2D shadowMap;

in vec4 shade;
in vec3 sunlight;
in vec3 shadowPoint;
out vec4 pixel;

void main() {
#ifdef SOFT_SHADOWS
    vec2 reach = 0.9 / vec2(textureSize(shadowMap, 0));
    vec2 caster = 0.25 * (
        texture(shadowMap, shadowPoint.xy + reach * vec2(1.0, 0.4)).rg
        + texture(shadowMap, shadowPoint.xy + reach * vec2(-0.4, 1.0)).rg
        + texture(shadowMap, shadowPoint.xy + reach * vec2(-1.0, -0.4)).rg
        + texture(shadowMap, shadowPoint.xy + reach * vec2(0.4, -1.0)).rg);
#else
    vec2 caster = texture(shadowMap, shadowPoint.xy).rg;
#endif
    // Filtering scales the height by the coverage, so the pixel's own height is scaled to match.
    float shadow = clamp((caster.g - shadowPoint.z * caster.r) * 160.0, 0.0, caster.r);
    pixel = vec4(shade.rgb + sunlight * (1.0 - shadow), 1.0);
}
