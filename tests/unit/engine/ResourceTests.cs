/*
 * Checks how ResourceStore finds, shares, refuses and releases files, and which pages
 * SystemServices will open. The constructor points the static root at a subfolder of a temporary
 * folder and writes one small sound there, and Write resolves further names against that root.
 * Asynchronous requests end in a step, so those tests run Step before they look at a result.
 * Dispose restores the former root.
 */
using System.Runtime.CompilerServices;
using GlimraTile.Engine;

namespace GlimraTile.Tests.Core;

public sealed class ResourceTests : EngineTest
{
    // One stereo frame at 22,050 Hz, after a chunk of odd length that a reader must pass over.
    private static readonly byte[] Wav =
    [
        .. "RIFF"u8, 50, 0, 0, 0, .. "WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 2, 0, 0x22, 0x56, 0, 0, 0x88, 0x58, 1, 0, 4, 0, 16, 0,
        .. "note"u8, 1, 0, 0, 0, 7, 0, .. "data"u8, 4, 0, 0, 0, 0, 0x40, 0, 0xC0,
    ];

    private readonly string formerRoot = ResourceStore.Root;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public ResourceTests()
    {
        // The root lies one level down, so that "../outside" still falls inside the temporary
        // folder and is deleted with it.
        ResourceStore.Root = folder.CreateSubdirectory("resources").FullName;
        Write("Se/ping.wav", Wav);
    }

    public override void Dispose()
    {
        base.Dispose();
        ResourceStore.Root = formerRoot;
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AResourceIsSharedHoweverItIsAskedFor()
    {
        // Asked for in another case and before the direct load, the request must still end with
        // the very same object.
        ResourceRequest<AudioClip> request = ResourceStore.LoadAsync<AudioClip>("se/PING");
        AudioClip clip = ResourceStore.Load<AudioClip>("Se/ping");
        Worker.WaitUntilIdle();
        // Even with the worker's part finished, a request counts as done only after a step, so
        // results do not appear in the middle of one.
        Assert.False(request.IsDone);
        Step();
        Assert.True(request.IsDone);
        Assert.Same(clip, request.Result);
        Assert.Equal(Wav, ResourceStore.ReadBytes("Se/ping"));

        float[] samples = new float[2];
        clip.CopySamples(samples, 0);
        // SampleCount counts frames: two samples in stereo are one.
        Assert.Equal((2, 22050, 1), (clip.Channels, clip.SampleRate, clip.SampleCount));
        // The data bytes are the low-first shorts 0x4000 and 0xC000, 16384 and -16384, which
        // divided by 32768 give a half and its negative.
        Assert.Equal([0.5f, -0.5f], samples);
    }

    [Theory]
    [InlineData("Se/absent")]
    [InlineData("Se/cut")]
    [InlineData("../outside")]
    public void AMissingOrMalformedResourceIsAnErrorThatNamesItsPath(string path)
    {
        // One byte short, so the data chunk promises four bytes and has three.
        Write("Se/cut.wav", Wav[..^1]);
        // This file exists and is well formed, so the refusal must come from its place outside the
        // root.
        Write("../outside.wav", Wav);
        ResourceRequest<AudioClip> request = ResourceStore.LoadAsync<AudioClip>(path);
        Step();
        Assert.True(request.IsDone);
        // The failure is kept in the request and thrown when Result is read, while LoadOrNull
        // turns the same failure into null.
        Assert.Contains(path, Assert.Throws<ResourceException>(() => request.Result).Message);
        Assert.Null(ResourceStore.LoadOrNull<AudioClip>(path));
    }

    [Fact]
    public void OnlyWhatNothingRefersToIsReleased()
    {
        Write("Se/other.wav", Wav);
        AudioClip kept = ResourceStore.Load<AudioClip>("Se/ping");
        WeakReference dropped = LoadAndDrop("Se/other");
        ResourceStore.ReleaseUnused();
        Step();
        Assert.False(dropped.IsAlive);
        // Using kept after the release also keeps it referenced until here.
        Assert.Same(kept, ResourceStore.Load<AudioClip>("Se/ping"));
    }

    [Fact]
    public void OnlyTheGamesOwnPagesAreOpened()
    {
        var host = new RecordingHost();
        SystemServices.Host = host;
        string page = Write("Pages/En/help.html", []);
        string outside = Write("../outside.html", []);
        // Refused are paths out of the root, relative or absolute and with or without the
        // extension, a web address, and a resource that is no page.
        foreach (string address in new[] { "../outside", outside, outside[..^5], "https://example.com", "Se/ping", "Pages/En/help" })
        {
            Assert.Equal(address == "Pages/En/help", SystemServices.OpenPage(address, out _));
        }
        Assert.Equal([page], host.Pages);
    }

    /// <summary>
    /// Kept out of line so that no reference to the clip stays behind in the test's own frame,
    /// where it could keep the clip alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadAndDrop(string path) => new(ResourceStore.Load<AudioClip>(path));

    private static string Write(string name, byte[] contents)
    {
        string file = Path.GetFullPath(name, ResourceStore.Root);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, contents);
        return file;
    }
}
