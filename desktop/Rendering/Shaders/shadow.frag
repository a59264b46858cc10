in float height;
out vec4 pixel;

// Red says that something stands in the sun's way, green how high it reaches.
void main() {
    pixel = vec4(height * 200.0 - 0.5, height, 0.0, 1.0);
}
