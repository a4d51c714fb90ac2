/*
 * Shows the typed line in a child label and keeps no editing flag: the field is being edited while
 * the stage's Controls.Typing refers to it, so one field at most is edited at a time. Append and
 * Edit pass their changes through Change, which stores the text before raising Changed.
 */
using System.Globalization;
using TenBanners.Engine.Input;
using TenBanners.Engine.Rendering;

namespace TenBanners.Engine.Ui;

/// <summary>One line that the player types. Enter, Escape, a press elsewhere or hiding it ends the editing.</summary>
public class TextField : Control
{
    const int BlinkSteps = 32;
    const int LongestText = 64;

    /// <summary>The caret's gap after the last letter, its rise above the baseline and its width, as shares of the text's size.</summary>
    const float CaretGap = 0.08f, CaretRise = 0.85f, CaretWidth = 0.07f;

    readonly Label _label;

    public TextField(string name, TextStyle style)
        : base(name)
    {
        _label = Add(new Label("", style) { Align = Anchor.Left, ReadsTags = false }.Fill(style.Size / 2, 0, style.Size / 2, 0));
    }

    public event Action<string>? Changed;

    /// <summary>Enter ended the editing.</summary>
    public event Action? Submitted;

    /// <summary>Setting it raises nothing.</summary>
    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    public bool IsEditing => Stage.Current.Controls.Typing == this;

    public void BeginEditing() => Stage.Current.Controls.Typing = this;

    public void EndEditing()
    {
        // Another field may hold Typing by now, and clearing it regardless would end that field's
        // editing.
        if (IsEditing) Stage.Current.Controls.Typing = null;
    }

    internal void Append(string typed)
    {
        // The length is checked before control characters are dropped, and input that would pass
        // the limit is refused whole: 60 characters plus 5 stay 60.
        if (Text.Length + typed.Length <= LongestText) Change(Text + string.Concat(typed.Where(c => !char.IsControl(c))));
    }

    internal void Edit(Key key)
    {
        // The last index is where the last text element starts, so a letter goes together with its
        // combining accents. Empty text gives no index, and nothing changes.
        if (key is Key.Enter or Key.Escape) EndEditing();
        else if (key == Key.Backspace && StringInfo.ParseCombiningCharacters(Text) is [.., int last]) Change(Text[..last]);

        // Editing has already ended here, so a listener may begin it again.
        if (key == Key.Enter) Submitted?.Invoke();
    }

    protected internal override void OnPress(Press press) => BeginEditing();

    protected internal override void Prepare(Bakery bakery, float density) => bakery.Prepare(Picture.Blank, density);

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        // Frames 0 to 31 show no caret, 32 to 63 do.
        if (!IsEditing || Time.Frame / BlinkSteps % 2 == 1) return;

        float size = _label.Style.Size;
        var caret = new Box(_label.End.X + size * CaretGap, _label.End.Y - size * CaretRise, size * CaretWidth, size);
        list.Add(Picture.Blank, Picture.Blank.Bounds, caret, state.Within(_label.LocalMatrix).Tinted(_label.Style.Colour));
    }

    protected override void OnDisable() => EndEditing();

    void Change(string text)
    {
        Text = text;
        Changed?.Invoke(text);
    }
}
