namespace TenBanners.Engine.Rendering;

/// <summary>One texture, filled with bitmaps shelf by shelf.</summary>
sealed class AtlasPage(IRenderer renderer, int width, int height)
{
    /// <summary>A bitmap shares a shelf only with those that are not much taller.</summary>
    const float ShelfSlack = 1.5f;

    readonly List<(int X, int Y, int Height)> _shelves = [];
    int _top;

    public ITexture Texture { get; } = renderer.CreateTexture(width, height);

    /// <summary>The frame in which it was last drawn from.</summary>
    public long LastSeen { get; set; }

    /// <summary>Uploads a bordered bitmap, and tells the texture coordinates of its inside; null when it doesn't fit.</summary>
    public Box? TryAdd(Bitmap bitmap)
    {
        if (bitmap.Width > width) return null;

        int shelf = _shelves.FindIndex(s =>
            s.X + bitmap.Width <= width && bitmap.Height <= s.Height && s.Height <= bitmap.Height * ShelfSlack);
        if (shelf < 0)
        {
            if (_top + bitmap.Height > height) return null;

            shelf = _shelves.Count;
            _shelves.Add((0, _top, bitmap.Height));
            _top += bitmap.Height;
        }

        var (x, y, shelfHeight) = _shelves[shelf];
        _shelves[shelf] = (x + bitmap.Width, y, shelfHeight);
        Texture.Upload(x, y, bitmap);

        var inside = new Box(x, y, bitmap.Width, bitmap.Height).Grown(-1);
        var size = new Vector2(width, height);
        return new Box(inside.Min / size, inside.Max / size);
    }
}
