/*
 * Edits an SVG's XML tree, hiding some elements by id or keeping only one, and hands the result to
 * Skia as a picture. Load is the way in: it keeps one instance for each combination of path, group
 * and hidden ids, and the constructor does the parsing and editing when that instance is first
 * wanted. Draw then replays the finished picture.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace GlimraTile.Bake;

/// <summary>An SVG file under content/, or one element of it, ready to draw in the file's own coordinates.</summary>
public sealed class SvgSource
{
    /// <summary>
    /// GetOrAdd may run its factory twice when callers race, but only one Lazy is kept, so the file
    /// is built once. A failed build is kept too, and throws again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<SvgSource>> cache_ = [];

    private readonly SKSvg svg_ = new();

    private SvgSource(string path, string? group, string[] hide)
    {
        var root = Parse(path);
        XElement Named(string id) => root.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == id)
            ?? throw new BakeException($"content/{path} has no element \"{id}\"");

        float[] view = [.. ((string?)root.Attribute("viewBox") ?? throw new BakeException(path, 1, "there is no viewBox"))
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        ViewBox = SKRect.Create(view[0], view[1], view[2], view[3]);
        root.SetAttributeValue("width", ViewBox.Width);
        root.SetAttributeValue("height", ViewBox.Height);
        foreach (var hidden in hide.Select(Named).ToList())
        {
            hidden.SetAttributeValue("display", "none");
        }

        if (group != null)
        {
            Isolate(root, Named(group));
        }

        svg_.FromSvg(root.ToString(SaveOptions.DisableFormatting));
    }

    public SKRect ViewBox { get; }

    public static SvgSource Load(string path, string? group, string[] hide)
    {
        // Comes before the lookup, so that a cached answer still notes the path.
        Sources.Note(path);
        return cache_.GetOrAdd($"{path}#{group}-{string.Join('-', hide)}", _ => new(() => new SvgSource(path, group, hide))).Value;
    }

    /// <summary>
    /// The picture starts at the viewBox's corner: for "10 20 100 50" it is drawn at 10, 20, which
    /// restores the file's coordinates.
    /// </summary>
    public void Draw(SKCanvas canvas) => canvas.DrawPicture(svg_.Picture, ViewBox.Left, ViewBox.Top);

    private static XElement Parse(string path)
    {
        try
        {
            return XElement.Parse(Sources.ReadText(path));
        }
        catch (XmlException error)
        {
            throw new BakeException(path, error.LineNumber, error.Message);
        }
    }

    /// <summary>Everything becomes a definition, so that references still resolve; the one element is then used where it stood.</summary>
    private static void Isolate(XElement root, XElement element)
    {
        var space = root.Name.Namespace;
        var href = XName.Get("href", "http://www.w3.org/1999/xlink");
        var shown = new XElement(space + "use", new XAttribute(href, $"#{element.Attribute("id")!.Value}"));
        // Ancestors run outwards, so each copied group wraps the last and the element keeps their
        // transforms and styles. Ids stay on the originals only, and so remain unique.
        foreach (var parent in element.Ancestors(space + "g"))
        {
            shown = new XElement(parent.Name, parent.Attributes().Where(attribute => attribute.Name != "id"), shown);
        }

        root.ReplaceNodes(new XElement(space + "defs", root.Elements()), shown);
    }
}
