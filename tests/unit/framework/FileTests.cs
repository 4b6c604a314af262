/*
 * Checks the file helpers of Kv against a real temporary folder: whole-file reads and writes,
 * seeking and background streams, and the log file. Failures are expected as false, null or an
 * empty string and not as exceptions.
 */
namespace GlimraTile.Tests.Framework;

public sealed class FileTests : TemporaryHost
{
    [Fact]
    public void AWriteNeedsItsDirectoryAndSaysSo()
    {
        string folder = Kv.File.DataPath + "a/b/";
        Assert.False(Kv.File.Write(folder + "file", [1]));
        Assert.Null(Kv.File.Read(folder + "file"));

        // Creates both missing levels in one call.
        Assert.True(Kv.File.CreateDirectory(folder));
        Assert.True(Kv.File.Write(folder + "file", [1, 2]));
        Assert.True(Kv.File.Write(folder + "file", []));
        // An empty file gives an empty array, which keeps it apart from the null of a missing one.
        Assert.Equal([], Kv.File.Read(folder + "file")!);
        Assert.Null(Kv.File.Read(folder));
        // The repeated writes must leave one file and no leftovers beside it.
        Assert.Single(Directory.GetFiles(folder));
    }

    [Fact]
    public void StreamsSeekGrowAndWorkInTheBackground()
    {
        string file = Kv.File.DataPath + "file";
        using (var writer = new Kv.File.Writer(file, newfile: true))
        {
            writer.Write([1, 2, 3]);
            writer.Seek(100);
            // Seeking past the end grows the file to take in the byte at the new position, hence
            // 101.
            Assert.Equal(101u, writer.Length);
            writer.WriteAsync([7, 8]);
            // The writer is disposed at the end of this block, so the background write has to
            // finish first.
            Assert.True(SpinWait.SpinUntil(() => !writer.Writing, TimeSpan.FromMinutes(1)));
        }

        using var reader = new Kv.File.Reader(file);
        var bytes = new byte[6];
        reader.Read(bytes, 2);
        reader.Seek(99);
        // Asks for four bytes into index 2 on, but from position 99 the file has only 0, 7 and 8.
        // The last element keeps its zero.
        reader.ReadAsync(bytes, 2, 4);
        Assert.True(SpinWait.SpinUntil(() => !reader.Reading, TimeSpan.FromMinutes(1)));
        Assert.Equal([1, 2, 0, 7, 8, 0], bytes);
    }

    [Fact]
    public void TheLogFileReadsAsEmptyOnceItIsGone()
    {
        File.WriteAllText(Kv.File.DataPath + "log.txt", "свет");
        Assert.Equal("свет", Kv.DebugEx.ReadLogFile());

        Kv.DebugEx.DeleteLogFile();
        // Deleting a file that is already gone must not throw.
        Kv.DebugEx.DeleteLogFile();
        Assert.Equal("", Kv.DebugEx.ReadLogFile());
    }
}
