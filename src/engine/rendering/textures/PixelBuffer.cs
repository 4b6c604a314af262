using System.Runtime.InteropServices;

namespace GlimraTile.Engine;

/// <summary>
/// Room for a picture on its way to the GPU, not cleared. It lies outside the managed heap, which would hold on to tens of
/// megabytes long after the upload.
/// </summary>
public sealed unsafe class PixelBuffer : SafeHandle
{
    private const int HugePage = 2 << 20;
    private const int WantHugePages = 14;

    private readonly int size;

    public PixelBuffer(int size)
        : base(invalidHandleValue: 0, ownsHandle: true)
    {
        this.size = size;
        SetHandle((nint)NativeMemory.Alloc((nuint)size));
        AskForHugePages();
    }

    public override bool IsInvalid => handle == 0;

    /// <summary>Valid until the buffer is disposed of.</summary>
    public Span<byte> Bytes => IsClosed ? throw new ObjectDisposedException(nameof(PixelBuffer)) : new((void*)handle, size);

    protected override bool ReleaseHandle()
    {
        NativeMemory.Free((void*)handle);
        return true;
    }

    /// <summary>Touching fresh memory in small pages takes longer than decoding the picture into it.</summary>
    private void AskForHugePages()
    {
        nint first = (handle + HugePage - 1) & -HugePage;
        nint end = (handle + size) & -HugePage;
        if (first < end && OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "madvise", out nint advise))
        {
            ((delegate* unmanaged<nint, nint, int, int>)advise)(first, end - first, WantHugePages);
        }
    }
}
