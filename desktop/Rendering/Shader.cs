/*
 * Builds a GPU program from two sources embedded in the assembly and feeds it uniforms by name.
 * The constructor expands includes, compiles, and throws on failure. Callers run Use before Set,
 * because a uniform goes to whichever program is enabled.
 */
using System.Text.RegularExpressions;

namespace Broodkeeper.Desktop;

/// <summary>A program made from two of the embedded shader files.</summary>
internal sealed unsafe partial class Shader
{
    private readonly Dictionary<string, int> _locations = [];
    private readonly Rl.Shader _program;

    public Shader(string vertex, string fragment, string? feature = null)
    {
        var header = feature is null ? "#version 330\n" : $"#version 330\n#define {feature}\n";
        _program = Raylib.LoadShaderFromMemory(header + Read($"{vertex}.vert"), header + Read($"{fragment}.frag"));
        // On failure raylib can hand back its default program instead of 0, so both ids count as
        // failure.
        if (_program.Id == 0 || _program.Id == Rlgl.GetShaderIdDefault())
            throw new StartupException($"The graphics driver could not compile the {fragment} shader.");
    }

    public void Use() => Rlgl.EnableShader(_program.Id);

    public void Set(string name, float value) =>
        Rlgl.SetUniform(Find(name), &value, (int)Rl.ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector3 value) =>
        Rlgl.SetUniform(Find(name), &value, (int)Rl.ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Color value) => Set(name, value.ToVector().AsVector3());

    /// <summary>
    /// Numerics keeps a translation in the fourth row, raylib's matrix in the fourth column, hence
    /// the transpose.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Find(name), Matrix4x4.Transpose(value));

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(Shader).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file)
        );
        // Included files pass through Read as well, so includes may nest but must not form a
        // cycle.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    /// <summary>
    /// Each name is looked up once. A name that the program lacks gives -1, which is cached too and
    /// which OpenGL ignores.
    /// </summary>
    private int Find(string name) =>
        _locations.TryGetValue(name, out var location)
            ? location
            : _locations[name] = Raylib.GetShaderLocation(_program, name);
}
