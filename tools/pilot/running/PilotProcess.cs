using System.Diagnostics;

namespace GlimraTile.Piloting;

/// <summary>Runs a journey in a new process, which it needs because the game's state is static.</summary>
public static class PilotProcess
{
    /// <summary>Journeys time out in game time; this only ends a game that hangs within a step.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    public static (int Status, string Output) Run(RunOptions options) => Run(Command(options));

    internal static ProcessStartInfo Command(RunOptions options) => Command(typeof(Pilot).Assembly.Location, options.ToArguments());

    /// <summary>Starts one of the solution's programs, with its output to be read.</summary>
    internal static ProcessStartInfo Command(string assembly, params string[] arguments) =>
        new("dotnet", [assembly, .. arguments]) { RedirectStandardOutput = true, RedirectStandardError = true };

    internal static (int Status, string Output) Run(ProcessStartInfo start)
    {
        using Process process = Process.Start(start)!;
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return (1, $"{output.Result}{errors.Result}{string.Join(' ', start.ArgumentList)} hung and was ended.\n");
        }
        return (process.ExitCode, output.Result + errors.Result);
    }
}
