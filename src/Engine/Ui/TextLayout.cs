using System.Runtime.InteropServices;
using System.Text;
using TenBanners.Engine.Rendering;

namespace TenBanners.Engine.Ui;

/// <summary>Sets a text in lines, in ems, reusing its lists.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.3f;

    const string ColourTag = "<color=";
    const string ColourEnd = "</color>";

    readonly List<Letter> _letters = [];
    readonly List<float> _lineWidths = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    public float WidthOf(int line) => _lineWidths[line];

    /// <summary>Turns a text into letters, following colour tags if asked to.</summary>
    public void Read(ReadOnlySpan<char> text, bool tags, Typeface face, Bakery bakery)
    {
        _letters.Clear();
        Colour? colour = null;
        for (int at = 0; at < text.Length;)
        {
            var rest = text[at..];
            if (tags && rest.StartsWith(ColourEnd))
            {
                colour = null;
                at += ColourEnd.Length;
            }
            else if (tags && rest.StartsWith(ColourTag) && rest.IndexOf('>') is > 0 and int end
                && ColourOf(rest[ColourTag.Length..end]) is { } tagged)
            {
                colour = tagged;
                at += end + 1;
            }
            else
            {
                Rune.DecodeFromUtf16(rest, out var rune, out int length);
                _letters.Add(new Letter(rune, at, rune.Value == '\n' ? 0 : bakery.Advance(face, rune), colour));
                at += length;
            }
        }
    }

    /// <summary>Breaks the lines at spaces so that they fit a width, where they can.</summary>
    public void Break(float width)
    {
        var letters = CollectionsMarshal.AsSpan(_letters);
        _lineWidths.Clear();
        Size = Vector2.Zero;
        float pen = 0;
        for (int i = 0, lastSpace = -1; i < letters.Length; i++)
        {
            (letters[i].X, letters[i].Line) = (pen, _lineWidths.Count);
            pen += letters[i].Advance;
            if (letters[i].Rune.Value == ' ') lastSpace = i;

            bool newLine = letters[i].Rune.Value == '\n';
            if (!newLine && (pen <= width || lastSpace < 0)) continue;

            if (!newLine) i = lastSpace;
            EndLine(letters[i].X);
            (pen, lastSpace) = (0, -1);
        }

        EndLine(pen);
    }

    void EndLine(float width)
    {
        _lineWidths.Add(width);
        Size = new Vector2(Math.Max(Size.X, width), _lineWidths.Count * LineHeight);
    }

    /// <summary>A letter, its index in the text, and its place once the lines are broken.</summary>
    public record struct Letter(Rune Rune, int Index, float Advance, Colour? Colour)
    {
        public float X { get; set; }
        public int Line { get; set; }
    }

    /// <summary>A tag holds <c>#rrggbb</c>, or a name that the game has given a colour.</summary>
    static Colour? ColourOf(ReadOnlySpan<char> tag) => Colour.TryParse(tag, out var colour) ? colour : TagColours.Current.Of(tag);
}
