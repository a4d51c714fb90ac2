using System.Text;
using TenBanners.Engine.Rendering;

namespace TenBanners.Engine.Ui;

/// <summary>Text in a rectangle. It shrinks until it fits.</summary>
public class Label(string text, TextStyle style) : Widget
{
    /// <summary>Letters land between pixels, which blurs the small ones unless they are baked a little large.</summary>
    const float SmallSize = 56, SmallOversampling = 1.4f;

    const float CapHeight = 0.714f;
    const float ShrinkStep = 0.94f;
    const float SmallestSize = 8;

    readonly TextLayout _layout = new();
    (string Text, TextStyle Style, Vector2 Room)? _laidOut;
    string _text = text;
    float _size;

    /// <summary>A label that always shows what <paramref name="source"/> answers.</summary>
    public Label(Func<string> source, TextStyle style)
        : this("", style)
    {
        Source = source;
    }

    /// <summary>Setting it replaces the <see cref="Source"/>.</summary>
    public string Text
    {
        get => Source?.Invoke() ?? _text;
        set => (_text, Source) = (value, null);
    }

    /// <summary>Asked for the text whenever it is drawn, so that it follows the language.</summary>
    public Func<string>? Source { get; set; }

    public TextStyle Style { get; set; } = style;

    /// <summary>The <see cref="Anchor"/> that the text keeps to.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    public bool Wraps { get; init; }

    /// <summary>Whether <c>&lt;color=#rrggbb&gt;</c> colours the text, or is text itself.</summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>How much of the text shows, in UTF-16 units. The rest keeps its room, so typing doesn't move words.</summary>
    public int VisibleLength { get; set; } = int.MaxValue;

    /// <summary>Letters to bake ahead besides those of the present text.</summary>
    public string Alphabet { get; init; } = "";

    /// <summary>Where the pen stood after the last letter, when it was last drawn.</summary>
    internal Vector2 End { get; private set; }

    float Oversampling => _size <= SmallSize ? SmallOversampling : 1;

    protected internal override void Prepare(Bakery bakery, float density)
    {
        LayOut(bakery);
        foreach (var rune in (Text + Alphabet).EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune)) continue;

            bakery.Prepare(PictureOf(bakery, rune, 0), density * Oversampling);
            if (Style.Outline > 0) bakery.Prepare(PictureOf(bakery, rune, Style.Outline), density * Oversampling);
        }
    }

    protected internal override void Draw(DrawList list, in DrawState inherited)
    {
        var bounds = Bounds;
        if (!bounds.Grown(Style.Size).Transformed(inherited.Transform).Overlaps(list.Clip)) return;

        LayOut(list.Bakery);
        var state = inherited.Sharpened(Oversampling);
        if (Style.Drop > 0) DrawLetters(list, bounds, state.Within(Matrix3x2.CreateTranslation(0, Style.Drop * _size)), outline: true);
        if (Style.Outline > 0) DrawLetters(list, bounds, state, outline: true);
        DrawLetters(list, bounds, state, outline: false);
    }

    void LayOut(Bakery bakery)
    {
        var wanted = (Text, Style, Room: Bounds.Size);
        if (_laidOut == wanted) return;

        _laidOut = wanted;
        _layout.Read(wanted.Text, ReadsTags, Style.Face, bakery);
        for (_size = Style.Size; ; _size = MathF.Floor(_size * ShrinkStep))
        {
            _layout.Break(Wraps ? wanted.Room.X / _size : float.MaxValue);

            // The leading of the first and last lines may hang outside.
            var needed = (_layout.Size - new Vector2(0, TextLayout.LineHeight - 1)) * _size;
            if (_size <= SmallestSize || (needed.X <= wanted.Room.X && needed.Y <= wanted.Room.Y + 1)) return;
        }
    }

    void DrawLetters(DrawList list, Box bounds, in DrawState state, bool outline)
    {
        End = Pen(bounds, 0, 0);
        foreach (ref readonly var letter in _layout.Letters)
        {
            if (letter.Index >= VisibleLength) break;

            var pen = Pen(bounds, letter.X, letter.Line);
            End = pen + new Vector2(letter.Advance * _size, 0);
            if (Rune.IsWhiteSpace(letter.Rune)) continue;

            var top = outline ? Style.OutlineColour : letter.Colour ?? Style.Colour;
            var foot = outline || letter.Colour is not null ? top : Style.FootColour ?? top;
            var picture = PictureOf(list.Bakery, letter.Rune, outline ? Style.Outline : 0);
            list.Add(picture, new Ramp(-CapHeight * _size, top, 0, foot), state.Within(Matrix3x2.CreateTranslation(pen)));
        }
    }

    /// <summary>A point on a baseline. Capitals sit in the middle of their line.</summary>
    Vector2 Pen(Box bounds, float x, int line)
    {
        var block = new Vector2(_layout.WidthOf(line), _layout.Size.Y) * _size;
        float baseline = (line + 0.5f) * TextLayout.LineHeight + CapHeight / 2;
        return bounds.At(Align) - block * Align + new Vector2(x, baseline) * _size;
    }

    Picture PictureOf(Bakery bakery, Rune rune, float outline) => bakery.PictureOf(new Glyph(Style.Face, rune, _size, outline * _size));
}
