uniform sampler2D atlas;

in vec2 uv;
flat in vec4 tint;
flat in vec3 additive;
out vec4 pixel;

// Colours are premultiplied by their alpha.
void main() {
    vec4 texel = texture(atlas, uv);
    pixel = texel * tint;
    pixel.rgb = min(pixel.rgb + additive * texel.a, pixel.a);
}
