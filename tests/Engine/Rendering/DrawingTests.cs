/*
 * Draws images and labels through a real rasteriser and a renderer that paints nothing, then
 * inspects the vertices and batches of the compositor's draw list. Each test gets its own game
 * with one empty canvas, so whatever is in the list comes from the widgets that the test added.
 */
using TenBanners.Desktop;
using TenBanners.Engine.Ui;

namespace TenBanners.Tests.Engine.Rendering;

public sealed class DrawingTests : IDisposable
{
    static readonly Picture Red = Square("red");

    readonly CountingRenderer _renderer = new();
    readonly Driver _game;
    readonly Canvas _canvas;

    public DrawingTests()
    {
        _game = new Driver(new Setup { Compositor = stage => new Compositor(stage, new SkiaRasteriser(), _renderer) });
        _canvas = _game.Scene.Add(new Canvas("Screen", 0));
    }

    Compositor Compositor => _game.Stage.Compositor!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The picture is square and its frame is 400 by 200 at x 100. Contain gives 200 by 200,
    /// centred at x 200; Cover fills the frame and is cropped to it. A quarter of the stretched
    /// image is 100 wide, starting at 100 from the left or at 400 from the right.
    /// </summary>
    [Theory]
    [InlineData(Fit.Contain, 1, Wipe.FromLeft, 200, 200)]
    [InlineData(Fit.Cover, 1, Wipe.FromLeft, 100, 400)]
    [InlineData(Fit.Stretch, 0.25f, Wipe.FromLeft, 100, 100)]
    [InlineData(Fit.Stretch, 0.25f, Wipe.FromRight, 400, 100)]
    public void An_image_covers_what_its_fit_and_fill_say(Fit fit, float fill, Wipe wipe, float left, float width)
    {
        _canvas.Add(new Image(Red) { Fit = fit, FillAmount = fill, Wipe = wipe }.At(100, 50, 400, 200));
        Assert.Equal(new Box(left, 50, width, 200), Painted());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_text_stays_inside_its_label(bool wraps)
    {
        const string Text = "Mười ngọn cờ <color=#ffcc00>từng giữ</color> cho thiên hạ thái bình, cho tới đêm nay.";
        _canvas.Add(new Label(Text, new TextStyle(Typeface.Text, 60, Colour.White)) { Wraps = wraps }.At(100, 100, 500, 150));

        var painted = Painted();
        // Cutting the painted box to the label's frame changes nothing only if it was inside
        // already; 8 pixels are allowed on each side.
        Assert.Equal(painted, painted.Intersect(new Box(100, 100, 500, 150).Grown(8)));
        // At size 60 a single line stays within 100 pixels, so a greater height means that the
        // text was wrapped.
        Assert.Equal(wraps, painted.Height > 100);
    }

    [Fact]
    public void A_colour_tag_takes_a_colour_by_its_digits_or_by_a_name_that_the_game_gave_it()
    {
        var gold = Colour.Hex(0xffd23c);
        TagColours.Current.Name("gold", gold);
        _canvas.Add(new Label("a <color=gold>b</color> <color=#00ff00>c", new TextStyle(Typeface.Text, 60, Colour.White)).At(100, 100, 800, 150));

        Compositor.Render();
        Vector4[] shown = [new(1, 1, 1, 1), new(gold.R, gold.G, gold.B, 1), new(0, 1, 0, 1)];
        // Distinct keeps the order of first appearance: the label's white, the named gold, then
        // green, whose tag is left open and holds to the end.
        Assert.Equal(shown, Compositor.List.Vertices.ToArray().Select(vertex => vertex.Colour).Distinct());
    }

    [Fact]
    public void What_was_prepared_is_never_baked_late_shares_a_batch_and_is_released_with_its_scene()
    {
        var late = new List<Picture>();
        Compositor.Bakery.BakedLate += late.Add;
        // Hidden while Prepare runs, so its pictures must be baked although they are not on show.
        var panel = _canvas.Add(new Image(Red).At(0, 0, 200, 200).Hidden());
        panel.Add(new Label("Ten", new TextStyle(Typeface.Display, 40, Colour.White) { Outline = 0.1f }));
        Compositor.Prepare();

        panel.Active = true;
        Compositor.Render();
        Assert.Empty(late);
        // An image and an outlined text fit in one batch only if they share a texture.
        Assert.Equal(1, Compositor.List.Batches.Length);

        panel.Active = false;
        Compositor.Render();
        _game.Stage.Scenes.Register(new Scene("Empty", _ => { }));
        _game.Stage.Scenes.Open("Empty");
        // Opening another scene has to dispose of the textures baked for this one.
        Assert.Equal(0, _renderer.Textures);
    }

    /// <summary>
    /// A square of 20 centred on the origin, so that its own proportions differ from those of the
    /// frames it is put in.
    /// </summary>
    static SvgPicture Square(string colour) =>
        SvgPicture.Compose(colour, new Box(-10, -10, 20, 20), () => $"""<rect x="-10" y="-10" width="20" height="20" fill="{colour}"/>""");

    /// <summary>
    /// Renders, then returns the smallest box around all vertices. Something must have been drawn,
    /// as Aggregate throws on an empty list.
    /// </summary>
    Box Painted()
    {
        Compositor.Render();
        var points = Compositor.List.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        return new Box(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
