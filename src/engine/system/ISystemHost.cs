using System.Globalization;

namespace GlimraTile.Engine;

/// <summary>What a host lends the engine of the system around it. The game goes through <see cref="SystemServices"/>.</summary>
public interface ISystemHost
{
    /// <summary>Where the player's files are kept, without a final separator.</summary>
    string DataDirectory { get; }

    CultureInfo Locale { get; }

    string Clipboard { get; set; }

    /// <summary>Shows a native dialog and waits for it; true for yes.</summary>
    bool Ask(Question question);

    /// <summary>Shows an HTML file in the player's browser; false if no browser could be started.</summary>
    bool OpenPage(string file);

    /// <summary>The screen as a PNG, or null when the host draws nothing.</summary>
    byte[]? CaptureScreen();
}
