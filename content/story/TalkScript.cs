using GlimraTile.Story;
using Tomlyn.Model;

namespace GlimraTile.Content;

/// <summary>One talk of content/scripts/talks: its event, and who shows what on each line. docs/story.md has the format.</summary>
internal sealed record TalkScript(string FileName, string Name, Id.PROGRESSION Event, string[] Lines, SourcePlace Place)
{
    private const int FirstTalkId = 1000;

    /// <summary>The room of the extra courses asks for its five lines by id, not by event.</summary>
    private const int FirstCourseTalkId = 7000;

    public static List<TalkScript> All()
    {
        var talks = Sources.List("scripts/talks", "*.toml").Select(TomlSource.Load)
            .SelectMany(file => file.Root.Select(entry => Read(file, entry.Key, entry.Value))).ToList();
        if (talks.GroupBy(talk => talk.Event).FirstOrDefault(group => group.Count() > 1) is { } twice)
        {
            throw new BakeException(twice.Last().Place, $"{twice.Key} already has the talk at {twice.First().Place}");
        }

        return talks;
    }

    public static int TalkId(Id.PROGRESSION storyEvent) =>
        storyEvent is >= Id.PROGRESSION.MASTER_TRAILER01 and <= Id.PROGRESSION.MASTER_TRAILER05
            ? FirstCourseTalkId + (storyEvent - Id.PROGRESSION.MASTER_TRAILER01)
            : FirstTalkId + (int)storyEvent;

    /// <summary>The talk's lines in one language, each wrapped to its window.</summary>
    public IEnumerable<TalkText.Param> In(Language language)
    {
        var words = language.List($"{FileName}.{Name}");
        if (words.Count != Lines.Length)
        {
            throw new BakeException(Place, $"{Name} has {Lines.Length} lines, but {words.Count} texts in text/{language.Code}");
        }

        return Lines.Select((line, i) => Stage(line, words[i], language) with { Id = TalkId(Event), Order = i + 1 });
    }

    private static TalkScript Read(TomlSource file, string name, object? value)
    {
        var place = file.PlaceOf(name);
        if (value is not TomlTable talk
            || !talk.TryGetValue("lines", out object? lines) || lines is not TomlArray { Count: > 0 } list
            || !talk.TryGetValue("event", out object? storyEvent)
            || !Enum.TryParse(storyEvent as string, out Id.PROGRESSION parsed))
        {
            throw new BakeException(place, $"{name} needs its lines, and an event that is a member of Id.PROGRESSION");
        }

        string fileName = Path.GetFileNameWithoutExtension(file.Path);
        return new TalkScript(fileName, name, parsed, [.. list.Select(line => $"{line}")], place);
    }

    private static TalkText.Param Line(CharaTalk.WIN_TYPE window, string text) =>
        new(0, 0, (int)window, TalkText.None, TalkText.None, text, TalkText.None, TalkText.None, 0);

    private TalkText.Param Stage(string line, Phrase words, Language language) => line.Split(' ') switch
    {
        ["page", var title] =>
            Line(CharaTalk.WIN_TYPE.DIALOG, TutorialWindows.Text.Wrap(words)) with { Title = Title(title, language) },
        ["page", var title, "with", var picture] when TalkLoader.Atlases.ContainsKey(picture) =>
            Line(CharaTalk.WIN_TYPE.DIALOG_IMG, TutorialWindows.TextUnderPicture.Wrap(words)) with
            {
                Title = Title(title, language),
                Image = picture,
            },
        [var speaker] => Speech(speaker, words),
        [var speaker, "to", var listener] => Speech(speaker, words) with { Listener = Portrait(listener) },
        _ => throw new BakeException(Place, $"\"{line}\" is neither \"SPEAKER [to LISTENER]\" nor \"page TITLE [with PICTURE]\""),
    };

    private TalkText.Param Speech(string speaker, Phrase words) =>
        Line(CharaTalk.WIN_TYPE.TALK, SpeechBubble.Text.Wrap(words)) with { Speaker = Portrait(speaker) };

    private string Title(string key, Language language) => TutorialWindows.Title.Wrap(language[$"{FileName}.titles.{key}"]);

    private string Portrait(string pose) =>
        Portraits.Textures.GetValueOrDefault(pose) ?? throw new BakeException(Place, $"there is no portrait {pose}");
}
