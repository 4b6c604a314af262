/*
 * Plans the shared pictures once and then one HTML file for each pairing of language and page
 * name. Write fills the fields of a single template from the language's texts, and Link and Block
 * build the markup for the two fields that hold more than text.
 */
using System.Net;
using System.Text;
using System.Text.RegularExpressions;

namespace GlimraTile.Content;

/// <summary>The four pages that the game's links open, in every language, and the three pictures that they share.</summary>
internal sealed partial class Pages : IRecipe
{
    /// <summary>
    /// Each name is a file name, a part of the text keys and an entry in the links, which follow
    /// this order.
    /// </summary>
    private static readonly string[] Names = ["about", "codes", "contact", "terms"];
    private static readonly string[] Sections = ["first", "second", "third"];

    public void Plan(BakePlan plan)
    {
        plan.File("Pages/logo.png", () => Art.Png(460, 220, 2, art => art.Svg("art/title/logo.svg")));
        plan.File("Pages/stars.png", () => Art.Png(960, 400, 2, art => art.StarField(art.Inset(3), 150)));
        plan.File("Pages/land.png", () => Art.Png(960, 140, 2, art =>
            art.SvgAt("art/title/dusk.svg", null, -480, -474, hide: ["sky", "sunset-glow"])));
        foreach (var language in Language.All)
        {
            foreach (string name in Names)
            {
                plan.File($"Pages/{language.Code}/{name}.html", () => Encoding.UTF8.GetBytes(Write(language, name)));
            }
        }
    }

    /// <summary>
    /// Any field not named here is looked up among the page's own texts, so {title} on the codes
    /// page reads pages.codes.title. Links and sections are markup already, so their texts are
    /// escaped further down. Inserted text is not searched for fields again.
    /// </summary>
    private static string Write(Language language, string name) =>
        Field().Replace(Sources.ReadText("pages/page.html"), field => field.Groups[1].Value switch
        {
            "language" => language.Tag,
            "links" => string.Join('\n', Names.Select(other => Link(language, other, current: other == name))),
            "sections" => string.Join('\n', Sections.SelectMany(section => language.List($"pages.{name}.{section}").Select(Block))),
            "footer" => Escape(language["pages.footer"]),
            var key => Escape(language[$"pages.{name}.{key}"]),
        });

    private static string Link(Language language, string name, bool current) =>
        $"<a href=\"{name}.html\"{(current ? " aria-current=\"page\"" : "")}>{Escape(language[$"pages.{name}.title"])}</a>";

    /// <summary>A section's first text is its heading.</summary>
    private static string Block(Phrase text, int index) => index == 0 ? $"<h2>{Escape(text)}</h2>" : $"<p>{Escape(text)}</p>";

    private static string Escape(Phrase text) => WebUtility.HtmlEncode(text.Text);

    /// <summary>
    /// Takes word characters only, so braces around spaces or punctuation in the template are left
    /// alone.
    /// </summary>
    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Field();
}
