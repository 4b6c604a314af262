using GlimraTile.Story;

namespace GlimraTile.Content;

/// <summary>The four tables of the story in each language: talks, events, demos and captions.</summary>
internal sealed class StoryTables : IRecipe
{
    private const int NoCaptions = -1;

    public void Plan(BakePlan plan)
    {
        foreach (var language in Language.All)
        {
            plan.File(language.TablePath("talk_parameter"), () => Talks(language));
            plan.File(language.TablePath("progression_parameter"), Events);
            plan.File(language.TablePath("telop"), Demos);
            plan.File(language.TablePath("telop_text"), () => Captions(language));
        }
    }

    private static byte[] Talks(Language language) => TableWriter.Strings(
        from talk in TalkScript.All()
        from line in talk.In(language)
        select new[]
        {
            $"{line.Id}", $"{line.Order}", $"{line.WindowType}", line.Speaker, line.Listener, line.Text, line.Title, line.Image,
            $"{line.Curtain}",
        });

    private static byte[] Events() => TableWriter.Integers(
        Enumerable.Range(0, (int)Id.PROGRESSION.PROGRESSION_SIZE).Select(i => new[] { TalkScript.TalkId((Id.PROGRESSION)i), 0 }));

    private static byte[] Demos() => TableWriter.Integers(
    [
        .. Demo.All.Select(demo => new[]
        {
            demo.Number, demo.CaptionCount, demo.FirstCaption, (int)demo.Captions, (int)demo.Background, (int)demo.Atlas,
            (int)demo.Event,
        }),
        [
            (int)Id.TELOP.EVDEMO_STAFF, Roll.HeadingCount, (int)Id.TELOP_EVENT.STAFFCREDIT, NoCaptions, (int)Id.Ae.EVENT_STAFFROLL,
            (int)Id.Atlas.EVENT_STAFFROLL, (int)Id.PROGRESSION.STAFFROLL,
        ],
    ]);

    private static byte[] Captions(Language language) => TableWriter.Strings(
    [
        .. Demo.All.SelectMany(demo => Exactly(demo.CaptionCount, language, demo.Name).Select(DemoCaptions.Text.Wrap)),
        .. Exactly(Roll.HeadingCount, language, "credits").Select(StaffRoll.Heading.Wrap),
    ]);

    private static IReadOnlyList<Phrase> Exactly(int count, Language language, string name)
    {
        var captions = language.List($"captions.{name}");
        return captions.Count == count
            ? captions
            : throw new BakeException($"text/{language.Code}: captions.{name} needs {count} texts, and has {captions.Count}");
    }
}
