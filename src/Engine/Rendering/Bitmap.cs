using System.Runtime.InteropServices;

namespace TenBanners.Engine.Rendering;

/// <summary>Premultiplied pixels, row by row; the bytes of each are red, green, blue and alpha.</summary>
/// <remarks>A scene load makes and drops hundreds of megabytes of these, so they stay off the collected heap.</remarks>
public sealed unsafe class Bitmap(int width, int height) : IDisposable
{
    const uint FullAlpha = 0xFF000000;

    void* _memory = NativeMemory.AllocZeroed((nuint)(width * height), sizeof(uint));

    ~Bitmap() => NativeMemory.Free(_memory);

    public int Width { get; } = width;
    public int Height { get; } = height;

    public Span<uint> Pixels => _memory is null ? throw new ObjectDisposedException(nameof(Bitmap)) : new(_memory, Width * Height);

    internal bool IsOpaque => !Pixels.ContainsAnyExceptInRange(FullAlpha, uint.MaxValue);

    public void Dispose()
    {
        NativeMemory.Free(_memory);
        _memory = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>The part that holds paint, with a clear pixel around it where there is room.</summary>
    internal Box Painted()
    {
        var (min, max) = (new Vector2(Width, Height), Vector2.Zero);
        for (int y = 0; y < Height; y++)
        {
            int first = Row(y).IndexOfAnyExcept(0u);
            if (first < 0) continue;

            min = Vector2.Min(min, new Vector2(first, y));
            max = Vector2.Max(max, new Vector2(Row(y).LastIndexOfAnyExcept(0u) + 1, y + 1));
        }

        var painted = new Box(min, max);
        return painted.IsEmpty ? new Box(0, 0, 1, 1) : painted.Grown(1).Intersect(new Box(0, 0, Width, Height));
    }

    /// <summary>A copy of a part with its edge repeated once all round, so that filtering never reads a neighbour.</summary>
    internal Bitmap CutWithBorder(Box part)
    {
        var (left, top, width, height) = ((int)part.Min.X, (int)part.Min.Y, (int)part.Width, (int)part.Height);
        var copy = new Bitmap(width + 2, height + 2);
        for (int y = 0; y < copy.Height; y++)
        {
            var from = Row(top + Math.Clamp(y - 1, 0, height - 1)).Slice(left, width);
            var to = copy.Row(y);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }

        return copy;
    }

    Span<uint> Row(int y) => Pixels.Slice(y * Width, Width);
}
