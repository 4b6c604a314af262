/*
 * Starts a second process that only saves, kills it after a random time, and reads the files back.
 * SaveAndKill counts the finished saves by the dots the victim prints, and that count sets both
 * the next victim's first number and what ExpectOldOrNew accepts. Both processes work on the same
 * data directory, so the victim must have exited before the files are read.
 */
using System.Diagnostics;

namespace GlimraTile.Piloting;

/// <summary>A process that does nothing but save is killed at random moments. No file is ever lost or half written.</summary>
public sealed class KilledWhileSaving : Journey
{
    private const int ShortRun = 15;
    private const int LongestLifeMilliseconds = 60;

    public override void Run(Pilot pilot)
    {
        var random = new Random(pilot.Options.Seed);
        int kills = pilot.Options.Count ?? ShortRun;
        int next = 0;
        int halfWritten = 0;
        for (int kill = 0; kill < kills; kill++)
        {
            next += SaveAndKill(pilot, next, random.Next(LongestLifeMilliseconds));
            ExpectOldOrNew(pilot, interrupted: next);
            // Counts the temporary files found after each kill. The number is only reported, to
            // show how often a kill struck in the middle of a write.
            halfWritten += Directory.EnumerateFiles(pilot.Host.DataDirectory, "*.tmp", SearchOption.AllDirectories).Count();
        }
        Console.WriteLine($"{kills} kills in {next} saves, {halfWritten} of them with a file open for writing");
    }

    /// <summary>Returns how many saves were finished. Every file is written once first, so that all have old contents.</summary>
    private static int SaveAndKill(Pilot pilot, int first, int lifeMilliseconds)
    {
        var options = new RunOptions(nameof(SaveUntilKilled)) { Data = pilot.Host.DataDirectory, Seed = first };
        using Process victim = Process.Start(PilotProcess.Command(options))!;
        // Blocks until one dot for each file has come, so the random life starts only when every
        // file has been written.
        int finished = victim.StandardOutput.ReadBlock(new char[NumberedWrites.FileCount]);
        Thread.Sleep(lifeMilliseconds);
        // Must be asked before the kill, after which a victim that had failed by itself would look
        // the same.
        bool wasSaving = !victim.HasExited;
        victim.Kill();
        victim.WaitForExit();
        pilot.Expect($"the victim to save until it is killed. {victim.StandardError.ReadToEnd()}", wasSaving);
        // Dots printed before the kill can still be read from the pipe after the exit.
        return finished + victim.StandardOutput.ReadToEnd().Length;
    }

    private static void ExpectOldOrNew(Pilot pilot, int interrupted)
    {
        // The last five finished saves cover each file once. With 7 interrupted these are 2 to 6,
        // and file 2 may hold 2 or already 7.
        for (int last = interrupted - NumberedWrites.FileCount; last < interrupted; last++)
        {
            var file = NumberedWrites.FileOf(last);
            string found = NumberedWrites.Read(file);
            // The interrupted save may have been completed just before its dot was printed, so its
            // number is accepted too, but in its own file only.
            bool isNew = file == NumberedWrites.FileOf(interrupted) && found == $"{interrupted}";
            pilot.Expect($"the file {file} to hold save {last} or the next, but it reads as {found}", isNew || found == $"{last}");
        }
    }
}
