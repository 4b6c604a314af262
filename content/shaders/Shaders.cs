/*
 * Bakes each shader as plain text with its includes already pasted in, after parsing that text so
 * that a malformed shader stops the bake.
 */
using System.Text;
using GlimraTile.Engine;

namespace GlimraTile.Content;

/// <summary>Every shader under this folder, at its own path. A line "#include name" stands for common/name.glsl.</summary>
internal sealed class Shaders : IRecipe
{
    private const string Folder = "shaders";
    private const string Include = "#include ";

    public void Plan(BakePlan plan)
    {
        foreach (string source in Sources.List(Folder, "*.shader"))
        {
            // The path loses "shaders/", the folder and its slash.
            plan.File(source[(Folder.Length + 1)..], () => Make(source));
        }
    }

    private static byte[] Make(string source)
    {
        string text = Expand(source);
        try
        {
            Shader.Parse(source, text);
        }
        catch (FormatException fault)
        {
            throw new BakeException(source, 1, fault.Message);
        }
        return Encoding.UTF8.GetBytes(text);
    }

    /// <summary>
    /// An included file is expanded in turn, so includes may nest but must not form a circle. The
    /// directive has to open its line.
    /// </summary>
    private static string Expand(string source) => string.Join('\n', Sources.ReadLines(source).Select(line =>
        line.StartsWith(Include, StringComparison.Ordinal) ? Expand($"{Folder}/common/{line[Include.Length..]}.glsl") : line));
}
