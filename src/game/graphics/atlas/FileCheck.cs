using GlimraTile.Engine;

namespace Kv;

/// <summary>Turns whatever is wrong with an atlas or animation file into an error that names the resource.</summary>
internal static class FileCheck
{
    /// <summary>Stands in for the path of a file that was handed in as bytes alone.</summary>
    public const string UNNAMED = "(unnamed)";

    public static void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new InvalidDataException(fault);
        }
    }

    /// <summary>Reads a count of records. One that the rest of the file cannot hold is refused, not allocated.</summary>
    public static int ReadCount(BinaryReader data, int smallest_record)
    {
        int count = data.GetInt();
        Require(count >= 0 && count <= (data.Size - data.Pos) / smallest_record, "it counts more records than it holds");
        return count;
    }

    /// <summary>Runs one step of reading the resource <paramref name="name"/>.</summary>
    public static void Read(string name, Action step)
    {
        try
        {
            step();
        }
        catch (IndexOutOfRangeException cause)
        {
            throw new ResourceException(name, "is damaged: it ends too early.", cause);
        }
        catch (Exception cause) when (cause is InvalidDataException or ArgumentException)
        {
            throw new ResourceException(name, $"is damaged: {cause.Message.TrimEnd('.')}.", cause);
        }
    }

    /// <summary>Runs the step on a worker thread. A routine yields this, and gets any error on the main thread.</summary>
    public static System.Collections.IEnumerator ReadOnWorker(string name, Action step)
    {
        System.Threading.Tasks.Task work = Worker.Run(() => Read(name, step));

        // Always a frame at least, so that the count of frames does not hang on a race with the worker.
        do
        {
            yield return null;
        }
        while (!work.IsCompleted);
        work.GetAwaiter().GetResult();
    }
}
