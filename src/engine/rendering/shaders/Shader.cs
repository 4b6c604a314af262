using System.Text;

namespace GlimraTile.Engine;

/// <summary>
/// A shader resource: a header, then GLSL under the lines "[vertex]" and "[fragment]". The header has a line for each pass,
/// such as "pass 5 blend=alpha depth=test cull=back define=NAME", and may have "order 20". The inputs and uniforms that
/// the stages can use are declared in <see cref="ShaderProgram"/>.
/// </summary>
public sealed class Shader
{
    private readonly Dictionary<int, ShaderPass> passes = [];

    private Shader(string name, string vertex, string fragment) => (Name, VertexSource, FragmentSource) = (name, vertex, fragment);

    public string Name { get; }

    /// <summary>3D objects are drawn from the lowest order to the highest, with pass 0.</summary>
    public int Order { get; private set; }

    internal string VertexSource { get; }

    internal string FragmentSource { get; }

    /// <exception cref="FormatException">The sections or the header are malformed.</exception>
    public static Shader Parse(string name, string text)
    {
        if (text.Split("[vertex]") is not [string header, string stages]
            || stages.Split("[fragment]") is not [string vertex, string fragment])
        {
            throw new FormatException("a shader has one [vertex] section and then one [fragment] section.");
        }
        Shader shader = new(name, vertex, fragment);
        foreach (string line in header.Split('\n'))
        {
            shader.ReadHeaderLine(line.Split("//")[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        }
        return shader.passes.Count > 0 ? shader : throw new FormatException("a shader has at least one pass.");
    }

    internal static Shader FromFile(string path, byte[] bytes) => Parse(path, Encoding.UTF8.GetString(bytes));

    internal ShaderPass GetPass(int number) =>
        passes.GetValueOrDefault(number) ?? throw new ResourceException(Name, $"has no pass {number}.");

    private void ReadHeaderLine(string[] words)
    {
        switch (words)
        {
            case []: break;
            case ["order", string order]: Order = int.Parse(order); break;
            case ["pass", string number, .. string[] settings]: passes[int.Parse(number)] = ReadPass(settings); break;
            default: throw new FormatException($"\"{string.Join(' ', words)}\" is neither a pass nor an order.");
        }
    }

    private ShaderPass ReadPass(string[] settings)
    {
        ShaderPass pass = new(this);
        foreach (string setting in settings)
        {
            switch (setting.Split('='))
            {
                case ["blend", string name] when Enum.TryParse(name, true, out BlendMode blend): pass.Blend = blend; break;
                case ["depth", string name] when Enum.TryParse(name, true, out DepthMode depth): pass.Depth = depth; break;
                case ["cull", "back"]: pass.CullsBackFaces = true; break;
                case ["define", string name]: pass.Defines += $"#define {name}\n"; break;
                default: throw new FormatException($"\"{setting}\" is not a setting of a pass.");
            }
        }
        return pass;
    }
}
