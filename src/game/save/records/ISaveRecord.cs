namespace GlimraTile.Save;

/// <summary>What the envelope of a save file needs of the record inside it.</summary>
public interface ISaveRecord
{
    /// <summary>The version string last read or written.</summary>
    string Version { get; set; }

    /// <summary>The check value last read or written.</summary>
    uint Sum { get; set; }

    /// <summary>A <see cref="SaveCtrl.ErrorCode"/>, or empty when the last read or write went well.</summary>
    string Error { get; }

    /// <summary>Whether the record carries an identity of this game.</summary>
    bool IsActive { get; }

    /// <summary>Returns the contents to their defaults, keeping the error.</summary>
    void Init();

    void ErrorSet(string msg);
}
