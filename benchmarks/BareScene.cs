using Raylib_cs;

namespace Broodkeeper.Benchmarks;

/// <summary>
/// The least a renderer can do with 100,000 instanced triangles: small lit discs strewn over the window, drawn
/// straight into it with one call. The drawn budgets were set beside what this cost on another machine.
/// </summary>
internal sealed unsafe class BareScene
{
    public const int TriangleCount = 100_000;
    private const int TrianglesPerDisc = 20;
    private const int Discs = TriangleCount / TrianglesPerDisc;

    // In the window's own measure, -1 to 1 each way: about as large on screen as a fighter in the siege.
    private const float Radius = 0.03f;
    private const int Float = 0x1406;

    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec3 place;
        out vec3 shade;
        void main() {
            gl_Position = vec4(position * vec3(RADIUS, RADIUS, 1.0) + place, 1.0);
            shade = vec3(0.3) + vec3(0.7) * max(dot(normal, normalize(vec3(0.5, 0.7, -1.0))), 0.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec3 shade;
        out vec4 color;
        void main() { color = vec4(shade, 1.0); }
        """;

    private readonly Shader _shader;
    private readonly uint _array = Rlgl.LoadVertexArray();

    public BareScene()
    {
        _shader = Raylib.LoadShaderFromMemory(VertexShader.Replace("RADIUS", $"{Radius:0.0###}"), FragmentShader);
        Rlgl.EnableVertexArray(_array);
        Load(Disc());
        Attribute(0, stride: 6, offset: 0);
        Attribute(1, stride: 6, offset: 3);
        Load(Places());
        Attribute(2, stride: 3, offset: 0);
        Rlgl.SetVertexAttributeDivisor(2, 1);
    }

    public void Draw()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Rlgl.ClearColor(0, 0, 0, 255);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableShader(_shader.Id);
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayInstanced(0, TrianglesPerDisc * 3, Discs);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>A shallow cone facing the eye: each corner's place, then its normal.</summary>
    private static float[] Disc()
    {
        var corners = new List<float>();
        for (var i = 0; i < TrianglesPerDisc; i++)
        {
            var (from, to) = (i * MathF.Tau / TrianglesPerDisc, (i + 1) * MathF.Tau / TrianglesPerDisc);
            var middle = (from + to) / 2;
            var normal = Vector3.Normalize(new(MathF.Cos(middle), MathF.Sin(middle), -1));
            foreach (
                var (x, y, z) in (ReadOnlySpan<(float, float, float)>)
                    [(0, 0, -0.01f), (MathF.Cos(from), MathF.Sin(from), 0), (MathF.Cos(to), MathF.Sin(to), 0)]
            )
                corners.AddRange([x, y, z, normal.X, normal.Y, normal.Z]);
        }
        return [.. corners];
    }

    /// <summary>Each disc's centre, within the window and at a depth of its own.</summary>
    private static float[] Places()
    {
        var random = new Random(1);
        var places = new float[Discs * 3];
        foreach (ref var place in places.AsSpan())
            place = random.NextSingle() * 1.8f - 0.9f;
        return places;
    }

    private static void Load(float[] values)
    {
        fixed (float* data = values)
            Rlgl.LoadVertexBuffer(data, values.Length * sizeof(float), false);
    }

    /// <summary>Three floats from the buffer last loaded; stride and offset count floats too.</summary>
    private static void Attribute(uint index, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(index, 3, Float, false, stride * sizeof(float), offset * sizeof(float));
        Rlgl.EnableVertexAttribute(index);
    }
}
