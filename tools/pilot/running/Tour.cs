/*
 * Starts a pilot run for each chapter whose name contains the filter, several at a time, and
 * collects their exit codes. The result is 0 only if every run returned 0, so a caller can rely on
 * the exit code alone.
 */
namespace GlimraTile.Piloting;

/// <summary>Photographs every screen: runs the chapters side by side, into artifacts/tour/LANG.</summary>
internal static class Tour
{
    public static int Run(string language, string filter)
    {
        string folder = Artifacts.Tour(PlayerLanguage.Named(language).Folder);
        TourChapter[] chapters = [.. JourneyCatalogue.All.OfType<TourChapter>()
            .Where(chapter => chapter.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))];
        if (chapters.Length == 0)
        {
            throw new UsageException($"No chapter of the tour has \"{filter}\" in its name.");
        }
        // An empty filter matches every chapter, so old pictures can go. A filtered run keeps
        // those of the other chapters.
        if (filter.Length == 0 && Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        // Software OpenGL has threads of its own.
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };
        int failed = 0;
        Parallel.ForEach(chapters, parallel, chapter =>
        {
            (int status, string output) = PilotProcess.Run(new RunOptions(chapter.Name) { Pictures = folder, Language = language });
            Console.Write(output);
            // Chapters finish on several threads, so the count needs an atomic add.
            Interlocked.Add(ref failed, status == 0 ? 0 : 1);
        });
        Console.WriteLine($"{chapters.Length - failed} of {chapters.Length} chapters are in {folder}");
        return failed == 0 ? 0 : 1;
    }
}
