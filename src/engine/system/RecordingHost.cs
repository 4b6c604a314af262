using System.Globalization;

namespace GlimraTile.Engine;

/// <summary>A system that only takes notes: the engine's host until a real one is installed, and the one for tests.</summary>
public sealed class RecordingHost : ISystemHost
{
    public string DataDirectory { get; set; } = Path.Combine(Path.GetTempPath(), $"glimra-tile-{Guid.NewGuid():N}");

    public CultureInfo Locale { get; set; } = CultureInfo.GetCultureInfo("en-GB");

    public string Clipboard { get; set; } = "";

    /// <summary>The answer that every question gets.</summary>
    public bool Answer { get; set; }

    public Func<byte[]>? Screen { get; set; }

    public List<Question> Questions { get; } = [];

    public List<string> Notes { get; } = [];

    /// <summary>The full names of the files opened.</summary>
    public List<string> Pages { get; } = [];

    public bool Ask(Question question)
    {
        Questions.Add(question);
        return Answer;
    }

    public void Tell(string text, string button) => Notes.Add(text);

    public void OpenPage(string file) => Pages.Add(file);

    public byte[]? CaptureScreen() => Screen?.Invoke();
}
