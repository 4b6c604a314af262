using GlimraTile.Piloting;

namespace GlimraTile.Tests;

/// <summary>Every journey and every chapter of the tour, without pictures.</summary>
public class JourneyTests
{
    // xunit runs a theory's cases one after another, so the first case sets all the processes going.
    private static readonly Lazy<Dictionary<string, Task<(int Status, string Output)>>> Runs = new(StartAll);

    public static TheoryData<string> Names => [.. Journeys];

    private static IEnumerable<string> Journeys =>
        JourneyCatalogue.All.Where(journey => journey.IsTest).Select(journey => journey.Name);

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Passes(string journey)
    {
        (int status, string output) = await Runs.Value[journey];
        Assert.True(status == 0, output);
    }

    private static Dictionary<string, Task<(int, string)>> StartAll()
    {
        var cores = new SemaphoreSlim(Math.Max(Environment.ProcessorCount - 1, 1));
        return Journeys.ToDictionary(name => name, async name =>
        {
            await cores.WaitAsync().ConfigureAwait(false);
            try
            {
                return await Task.Factory.StartNew(() => PilotProcess.Run(new RunOptions(name)), TaskCreationOptions.LongRunning);
            }
            finally
            {
                cores.Release();
            }
        });
    }
}
