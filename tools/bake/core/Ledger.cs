using System.Collections.Concurrent;
using System.Text.Json;

namespace GlimraTile.Bake;

/// <summary>
/// What each job read and wrote the last time that it succeeded. It is written again whenever a job finishes, so that a
/// bake that is stopped part of the way goes on from there the next time.
/// </summary>
internal sealed class Ledger
{
    private const string PartExtension = ".part";

    private readonly string file_;
    private readonly string resources_;
    private readonly ConcurrentDictionary<string, Entry> entries_;
    private readonly Lock saving_ = new();
    private long changes_;
    private long saved_ = -1;

    public Ledger(string file, string resources)
    {
        file_ = file;
        resources_ = resources;
        entries_ = Load(file);
    }

    public bool IsFresh(string job, string codeHash) =>
        entries_.TryGetValue(job, out var entry)
        && entry.Code == codeHash
        && entry.Inputs.All(input => Sources.Hash(input.Key) == input.Value)
        && entry.Outputs.All(output => File.Exists(Path.Combine(resources_, output)));

    /// <summary>The seconds that a job took the last time, or 0 if it is unknown.</summary>
    public double SecondsOf(string job) => entries_.TryGetValue(job, out var entry) ? entry.Seconds : 0;

    /// <summary>Notes a job that has succeeded, and saves the ledger with it.</summary>
    public void Record(string job, string codeHash, SortedDictionary<string, string> inputs, IEnumerable<string> outputs, double seconds)
    {
        entries_[job] = new Entry(codeHash, inputs, [.. outputs], Math.Round(seconds, 2));
        Interlocked.Increment(ref changes_);
        Save();
    }

    /// <summary>Deletes the files of every job that is not to be kept.</summary>
    public void KeepOnly(IReadOnlySet<string> jobs)
    {
        foreach (string job in entries_.Keys.Where(job => !jobs.Contains(job)))
        {
            entries_.TryRemove(job, out var entry);
            Interlocked.Increment(ref changes_);
            foreach (string file in entry!.Outputs.Select(output => Path.Combine(resources_, output)).Where(File.Exists))
            {
                File.Delete(file);
            }
        }
    }

    /// <summary>
    /// Replaces the file by a finished copy, so that a bake killed at any moment leaves the old ledger or the new.
    /// Jobs that finish while one save is being written are all in the next, and a save with nothing new is skipped.
    /// </summary>
    public void Save()
    {
        lock (saving_)
        {
            long changes = Interlocked.Read(ref changes_);
            if (changes == saved_)
            {
                return;
            }

            Directory.CreateDirectory(Path.GetDirectoryName(file_)!);
            string part = file_ + PartExtension;
            File.WriteAllText(part, JsonSerializer.Serialize(new SortedDictionary<string, Entry>(entries_, StringComparer.Ordinal)));
            File.Move(part, file_, overwrite: true);
            saved_ = changes;
        }
    }

    private static ConcurrentDictionary<string, Entry> Load(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<ConcurrentDictionary<string, Entry>>(File.ReadAllText(file)) ?? [];
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            // With no usable ledger, everything is baked again.
            return [];
        }
    }

    private sealed record Entry(string Code, SortedDictionary<string, string> Inputs, string[] Outputs, double Seconds);
}
