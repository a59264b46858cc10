in vec4 shade;
in vec3 sunlight;
out vec4 pixel;

void main() {
    pixel = vec4(shade.rgb + sunlight, 1.0) * shade.a;
}
