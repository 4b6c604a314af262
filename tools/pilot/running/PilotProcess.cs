using System.Diagnostics;

namespace GlimraTile.Piloting;

/// <summary>Runs a journey in a new process, which it needs because the game's state is static.</summary>
public static class PilotProcess
{
    /// <summary>Journeys time out in game time; this only ends a game that hangs within a step.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    public static (int Status, string Output) Run(RunOptions options)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Pilot).Assembly.Location, .. options.ToArguments()])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process process = Process.Start(start)!;
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return (1, $"{output.Result}{errors.Result}{options.Journey} hung and was ended.\n");
        }
        return (process.ExitCode, output.Result + errors.Result);
    }
}
