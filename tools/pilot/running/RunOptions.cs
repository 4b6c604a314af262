namespace GlimraTile.Piloting;

/// <summary>How one journey is run.</summary>
public sealed record RunOptions(string Journey)
{
    public const string English = "En";

    /// <summary>Where pictures go. Without it nothing is drawn and OpenGL is never started.</summary>
    public string? Pictures { get; init; }

    /// <summary>The language of the player's system, as the name of a text folder.</summary>
    public string Language { get; init; } = English;

    /// <summary>The data directory; a throwaway one if null.</summary>
    public string? Data { get; init; }

    /// <summary>Prints every step of the journey and the game's whole log.</summary>
    public bool Verbose { get; init; }

    /// <summary>For a journey that leaves things to chance; the same seed plays the same game.</summary>
    public int Seed { get; init; }

    /// <summary>How long such a journey goes on, in a unit of its own; null for the short run that the tests make.</summary>
    public int? Count { get; init; }

    /// <summary>0 for the journey itself, then the number of the follow-up.</summary>
    public int Launch { get; init; }

    /// <summary>What the previous launch left on the clipboard.</summary>
    public string Clipboard { get; init; } = "";

    public static RunOptions Parse(string journey, string[] arguments) => arguments switch
    {
        [] => new RunOptions(journey),
        ["--verbose", .. var rest] => Parse(journey, rest) with { Verbose = true },
        ["--pictures", var value, .. var rest] => Parse(journey, rest) with { Pictures = value },
        ["--lang", var value, .. var rest] => Parse(journey, rest) with { Language = value },
        ["--data", var value, .. var rest] => Parse(journey, rest) with { Data = value },
        ["--seed", var value, .. var rest] when int.TryParse(value, out int seed) => Parse(journey, rest) with { Seed = seed },
        ["--count", var value, .. var rest] when int.TryParse(value, out int count) => Parse(journey, rest) with { Count = count },
        ["--launch", var value, .. var rest] when int.TryParse(value, out int launch) =>
            Parse(journey, rest) with { Launch = launch },
        ["--clipboard", var value, .. var rest] => Parse(journey, rest) with { Clipboard = value },
        _ => throw new UsageException($"The option {arguments[0]} is unknown or lacks its value."),
    };

    public string[] ToArguments() =>
    [
        "run", Journey, "--lang", Language, "--launch", $"{Launch}", "--clipboard", Clipboard, "--seed", $"{Seed}",
        .. Count == null ? [] : new[] { "--count", $"{Count}" },
        .. Pictures == null ? [] : new[] { "--pictures", Pictures },
        .. Data == null ? [] : new[] { "--data", Data },
        .. Verbose ? new[] { "--verbose" } : [],
    ];
}
