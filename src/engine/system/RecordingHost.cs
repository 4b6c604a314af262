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

    /// <summary>The full names of the files opened.</summary>
    public List<string> Pages { get; } = [];

    public bool Ask(Question question)
    {
        Questions.Add(question);
        return Answer;
    }

    /// <summary>Whether a browser takes the pages that are opened.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool OpenPage(string file)
    {
        Pages.Add(file);
        return HasBrowser;
    }

    public byte[]? CaptureScreen() => Screen?.Invoke();
}
