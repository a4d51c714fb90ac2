using System.Runtime.InteropServices;

namespace TenBanners.Desktop;

/// <summary>The C library's heap, where bitmaps and software textures live.</summary>
static partial class NativeHeap
{
    const int MapThresholdOption = -3;
    const int LargeBlock = 128 * 1024;

    /// <summary>By default glibc keeps freed blocks of up to 32 MB for each thread, which doubles the game's memory.</summary>
    public static void ReturnLargeBlocks()
    {
        bool isGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);
        if (isGlibc) SetOption(MapThresholdOption, LargeBlock);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);
}
