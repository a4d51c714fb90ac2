using System.Runtime.InteropServices;

namespace TenBanners.Desktop;

/// <summary>The C library's heap, where bitmaps and software textures live.</summary>
static partial class NativeHeap
{
    const int MapThresholdOption = -3;
    const int LargeBlock = 128 * 1024;

    static bool IsGlibc { get; } = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>By default glibc keeps freed blocks of up to 32 MB for each thread, which doubles the game's memory.</summary>
    public static void ReturnLargeBlocks()
    {
        if (IsGlibc) SetOption(MapThresholdOption, LargeBlock);
    }

    /// <summary>Returns the free pages of every thread's part of the heap to the system.</summary>
    public static void Trim()
    {
        if (IsGlibc) _ = TrimFree(0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimFree(nuint keep);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);
}
