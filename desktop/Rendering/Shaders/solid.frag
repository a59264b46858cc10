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
    // Above the ground a shadow deepens slowly with the caster's height, which hides the map's texels.
    float hardness = shadowPoint.z > 0.004 ? 14.0 : 160.0;
    // Filtering scales the height by the coverage, so the pixel's own height is scaled to match.
    float shadow = clamp((caster.g - shadowPoint.z * caster.r) * hardness, 0.0, caster.r);
    pixel = vec4(shade.rgb + sunlight * (1.0 - shadow), shade.a);
}
