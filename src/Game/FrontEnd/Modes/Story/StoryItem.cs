using TenBanners.Engine.Ui;

namespace TenBanners.Game.FrontEnd.Modes.Story;

/// <summary>An entry of the map list: a faction's banner and the name of its land.</summary>
sealed class StoryItem : ButtonScaleAnimation
{
    readonly Image _icon;
    readonly Label _text;
    readonly Image _lockGroup;

    public StoryItem(int id, StoryPanel panel)
        : base($"Map {id + 1}", () => panel.ShowMap(id))
    {
        this.Sized(186, 122);
        Add(Kit.Card());
        _icon = Add(new Image().At(2, -20, 62, 128).Swaying(degrees: 2, seconds: 1.6f + 0.13f * id));
        _text = Add(new Label("", Styles.Heading(19)) { Wraps = true }.Fill(58, 10, 8, 12));
        _lockGroup = Add(Kit.Icon("lock").At(10, 58, 46, 46));
    }

    public void SetData(Phrase nameMap, string banner, bool locked)
    {
        _icon.Picture = ContentFolder.Shipped.Picture(banner);
        _text.Source = nameMap;
        _lockGroup.Active = locked;
        _icon.Colour = locked ? ModeKit.Unlit : Colour.White;
        _text.Alpha = locked ? 0.6f : 1;
    }

    /// <summary>Takes the marker of the shown map, between its card and its banner.</summary>
    public void Mark(Widget marker) => Insert(1, marker);
}
