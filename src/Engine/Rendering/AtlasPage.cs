namespace TenBanners.Engine.Rendering;

/// <summary>One texture, filled like a heap: each bitmap is dropped wherever it comes to rest lowest.</summary>
sealed class AtlasPage(IRenderer renderer, int width, int height)
{
    /// <summary>The heap is measured in columns this many pixels wide.</summary>
    const int Column = 8;

    readonly int[] _heap = new int[ColumnsOf(width)];

    public ITexture Texture { get; } = renderer.CreateTexture(width, height);

    public long Area => (long)width * height;

    /// <summary>The frame in which it was last drawn from, or made.</summary>
    public long LastSeen { get; set; }

    /// <summary>Uploads a bordered bitmap, and tells the texture coordinates of its inside; null when it doesn't fit.</summary>
    public Box? TryAdd(Bitmap bitmap)
    {
        int columns = ColumnsOf(bitmap.Width);
        var (first, y) = LowestPlace(columns);
        if (y + bitmap.Height > height) return null;

        _heap.AsSpan(first, columns).Fill(y + bitmap.Height);
        Texture.Upload(first * Column, y, bitmap);

        var inside = new Box(first * Column, y, bitmap.Width, bitmap.Height).Grown(-1);
        var size = new Vector2(width, height);
        return new Box(inside.Min / size, inside.Max / size);
    }

    static int ColumnsOf(int pixels) => (pixels + Column - 1) / Column;

    (int First, int Y) LowestPlace(int columns)
    {
        (int First, int Y) best = (0, height);
        for (int first = 0; first + columns <= _heap.Length; first++)
        {
            int y = 0;
            foreach (int top in _heap.AsSpan(first, columns)) y = Math.Max(y, top);
            if (y < best.Y) best = (first, y);
        }

        return best;
    }
}
