using System.Runtime.InteropServices;

namespace GlimraTile.Desktop;

/// <summary>The C library's heap, in which pictures are decoded and a software renderer keeps its textures.</summary>
public static class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 4 << 20;

    /// <summary>Free memory that is kept all the same, for the buffers that the driver takes in every frame.</summary>
    private const int Reserve = 16 << 20;

    /// <summary>Left alone, glibc keeps freed blocks of up to 32 MB, and so the pictures of screens long closed.</summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint set))
        {
            var setOption = (delegate* unmanaged<int, int, int>)set;
            setOption(MapThresholdOption, LargeBlock);
            setOption(TrimThresholdOption, Reserve);
        }
    }
}
