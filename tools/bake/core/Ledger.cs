using System.Collections.Concurrent;
using System.Text.Json;

namespace GlimraTile.Bake;

/// <summary>What each job read and wrote the last time that it succeeded.</summary>
internal sealed class Ledger
{
    private readonly string file_;
    private readonly string resources_;
    private readonly ConcurrentDictionary<string, Entry> entries_;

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

    public void Record(string job, string codeHash, SortedDictionary<string, string> inputs, IEnumerable<string> outputs) =>
        entries_[job] = new Entry(codeHash, inputs, [.. outputs]);

    /// <summary>Deletes the files of every job that is not to be kept.</summary>
    public void KeepOnly(IReadOnlySet<string> jobs)
    {
        foreach (string job in entries_.Keys.Where(job => !jobs.Contains(job)))
        {
            entries_.TryRemove(job, out var entry);
            foreach (string file in entry!.Outputs.Select(output => Path.Combine(resources_, output)).Where(File.Exists))
            {
                File.Delete(file);
            }
        }
    }

    public void Save()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file_)!);
        File.WriteAllText(file_, JsonSerializer.Serialize(new SortedDictionary<string, Entry>(entries_, StringComparer.Ordinal)));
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

    private sealed record Entry(string Code, SortedDictionary<string, string> Inputs, string[] Outputs);
}
