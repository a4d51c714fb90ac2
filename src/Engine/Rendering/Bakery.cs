using System.Text;
using TenBanners.Engine.Ui;

namespace TenBanners.Engine.Rendering;

/// <summary>Rasterises each picture once for its size on screen: ahead on worker threads if it was ordered, else on the spot.</summary>
public sealed class Bakery : IDisposable
{
    const int PageWidth = 2048, PageHeight = 1024;
    const int LargestSide = 4094;

    /// <summary>Letters, icons and limbs up to this size share pages, so that a run of them is one batch.</summary>
    const int LargestShared = 320;

    /// <summary>Densities are rounded up to this many levels for each doubling.</summary>
    const int LevelsPerOctave = 4;

    /// <summary>A bake this many levels too sharp still shrinks well.</summary>
    const int SpareLevels = 2;

    /// <summary>Beyond this many layouts' worth of pixels, the pages that were not shown for longest are given up.</summary>
    const int BudgetInScreens = 44;

    /// <summary>Shared pages don't shrink with the window, so neither does the budget below that of 1280×720.</summary>
    const float SmallestBudgetShare = 4 / 9f;

    /// <summary>
    /// Loading and baking leave their garbage in the oldest generation, which play allocates too little ever to collect. Once
    /// the collected heap has grown this much since it was last collected, it is collected as bakes come out of the oven.
    /// </summary>
    const long SettleAtGrowth = 16L << 20;

    readonly IRasteriser _rasteriser;
    readonly IRenderer _renderer;
    readonly Dictionary<Order, Bake> _bakes = [];
    readonly Dictionary<Order, Task<Loaf>> _oven = [];
    readonly Dictionary<Glyph, Picture> _glyphs = [];
    readonly List<AtlasPage> _pages = [];
    AtlasPage? _openPage;
    long _committedAtSettle;
    float _scale;
    long _frame;
    bool _hasMissed;
    bool _hasTakenOut;

    internal Bakery(IRasteriser rasteriser, IRenderer renderer, float scale)
    {
        _rasteriser = rasteriser;
        _renderer = renderer;
        _scale = scale;
        _committedAtSettle = GC.GetGCMemoryInfo().TotalCommittedBytes;
    }

    /// <summary>Whether a pause of some tens of milliseconds goes unseen now, as behind a loading screen: only then are the heaps
    /// given back what loading threw away, so that no fight or page ever stutters for it.</summary>
    public bool MayPause
    {
        get;
        set
        {
            // The last moment before the pause would be seen: what the load has thrown away by now need not wait for the next.
            if (field && !value) Settle();
            field = value;
        }
    }

    /// <summary>Raised for a picture that nobody ordered, and that a frame therefore had to wait for.</summary>
    public event Action<Picture>? BakedLate;

    /// <summary>Raised at a frame's first such picture: the moment to order the rest, so that they bake side by side.</summary>
    internal event Action? Missed;

    /// <summary>Starts baking a picture for so many layout pixels to each of its own.</summary>
    /// <param name="picture">What to bake.</param>
    /// <param name="density">The <see cref="DrawState.Density"/> at which it will be drawn.</param>
    /// <param name="asMesh">Whether it will be bent, which needs its empty margins too.</param>
    public void Prepare(Picture picture, float density, bool asMesh = false)
    {
        var order = new Order(picture, Level(density), asMesh);
        if (Nearest(order) is not null) return;

        float scale = _scale;
        _oven[order] = Task.Run(() => Rasterise(order, scale));
    }

    public void Dispose() => Clear(_ => true);

    internal Picture PictureOf(Glyph glyph) =>
        _glyphs.TryGetValue(glyph, out var picture) ? picture : _glyphs[glyph] = new GlyphPicture(glyph);

    internal float Advance(Typeface face, Rune letter) => _rasteriser.Advance(face, letter);

    internal Bake Get(Picture picture, float density, bool asMesh)
    {
        var order = new Order(picture, Level(density), asMesh);
        if (!_bakes.TryGetValue(order, out var bake)) _bakes[order] = bake = Fetch(order);

        bake.Page.LastSeen = _frame;
        return bake;
    }

    /// <summary>Uploads what the workers have finished.</summary>
    internal void BeginFrame()
    {
        KeepToBudget();
        _frame++;
        _hasMissed = false;
        foreach (var (order, loaf) in _oven)
        {
            if (loaf.IsCompleted) TakeOut(order);
        }

        if (_hasTakenOut && MayPause) Settle();
    }

    internal void ReleaseUnseen() => Clear(page => page.LastSeen != _frame);

    /// <summary>Starts afresh for a new number of device pixels to a layout pixel; false if nothing changes.</summary>
    internal bool Rescale(float scale)
    {
        if (scale == _scale) return false;

        _scale = scale;
        Clear(_ => true);
        return true;
    }

    static int Level(float density) => (int)MathF.Ceiling(MathF.Log2(Math.Max(density, 0.01f)) * LevelsPerOctave - 0.05f);

    Order? Nearest(Order wanted)
    {
        for (int spare = 0; spare <= SpareLevels; spare++)
        {
            var order = wanted with { Level = wanted.Level + spare };
            if (_oven.ContainsKey(order) || _bakes.ContainsKey(order)) return order;
        }

        return null;
    }

    Bake Fetch(Order wanted)
    {
        if (Nearest(wanted) is null)
        {
            BakedLate?.Invoke(wanted.Picture);
            if (!_hasMissed) Missed?.Invoke();
            _hasMissed = true;
        }

        return Nearest(wanted) is { } order ? _bakes.GetValueOrDefault(order) ?? TakeOut(order) : Shelve(Rasterise(wanted, _scale));
    }

    Bake TakeOut(Order order)
    {
        _hasTakenOut = true;
        _oven.Remove(order, out var loaf);
        return _bakes[order] = Shelve(loaf!.GetAwaiter().GetResult());
    }

    Loaf Rasterise(Order order, float scale)
    {
        var bounds = order.Picture.Bounds;
        var size = bounds.Size * scale * MathF.Pow(2, (float)order.Level / LevelsPerOctave);
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(LargestSide));

        using var bitmap = new Bitmap((int)size.X, (int)size.Y);
        order.Picture.Paint(_rasteriser, bitmap);

        var kept = order.AsMesh ? new Box(Vector2.Zero, size) : bitmap.Painted();
        return new Loaf(bitmap.CutWithBorder(kept), bounds.Part(new Box(kept.Min / size, kept.Max / size)));
    }

    Bake Shelve(Loaf loaf)
    {
        using var bitmap = loaf.Bitmap;
        bool shares = Math.Max(bitmap.Width, bitmap.Height) <= LargestShared;

        // What is ordered together is drawn together, so nothing goes back to fill the gaps of older pages.
        if (shares && _openPage?.TryAdd(bitmap) is { } uv) return new Bake(_openPage, uv, loaf.Bounds, IsOpaque: false);

        var page = new AtlasPage(_renderer, shares ? PageWidth : bitmap.Width, shares ? PageHeight : bitmap.Height);
        page.LastSeen = _frame;
        _pages.Add(page);
        if (shares) _openPage = page;
        return new Bake(page, page.TryAdd(bitmap)!.Value, loaf.Bounds, !shares && bitmap.IsOpaque);
    }

    /// <summary>
    /// Gives what the loading and the workers threw away back to the system, from both heaps. It is a pause of a few tens of
    /// milliseconds, so it waits for a moment when it may pause: bakes that come out after the loading bar lifts leave theirs
    /// for the next load.
    /// </summary>
    void Settle()
    {
        _hasTakenOut = false;
        if (GC.GetGCMemoryInfo().TotalCommittedBytes - _committedAtSettle < SettleAtGrowth) return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _rasteriser.Rest();
        _committedAtSettle = GC.GetGCMemoryInfo().TotalCommittedBytes;
    }

    void KeepToBudget()
    {
        float budget = BudgetInScreens * Canvas.LayoutSize.X * Canvas.LayoutSize.Y * Math.Max(_scale * _scale, SmallestBudgetShare);
        long area = 0;
        foreach (var page in _pages) area += page.Area;
        if (area <= budget) return;

        if (_pages.MinBy(page => page.LastSeen) is { } oldest && oldest.LastSeen != _frame) Release(oldest.Equals);
    }

    void Clear(Predicate<AtlasPage> unwanted)
    {
        // What is still baking is no longer wanted: its pixels are freed as soon as they are done, not when collected.
        foreach (var loaf in _oven.Values) loaf.ContinueWith(static done => done.Result.Bitmap.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _oven.Clear();
        Release(unwanted);
    }

    void Release(Predicate<AtlasPage> unwanted)
    {
        _openPage = null;
        foreach (var (order, bake) in _bakes)
        {
            if (unwanted(bake.Page)) _bakes.Remove(order);
        }

        foreach (var page in _pages.FindAll(unwanted)) page.Texture.Dispose();
        _pages.RemoveAll(unwanted);
    }

    readonly record struct Order(Picture Picture, int Level, bool AsMesh);

    sealed record Loaf(Bitmap Bitmap, Box Bounds);
}
