/*
 * Draws one level's stop and starts that level through the panel when pressed. The constructor
 * makes the parts, and SetData places and dresses them, so it can be called again when the
 * progress changes. Null stars mean not reached, while 0 means open but without a star.
 */
using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Modes.Story;

/// <summary>A stop on a map's road: one level, with the stars that were won on it.</summary>
sealed class StoryLevelItem : ButtonScaleAnimation
{
    const float StarSize = 38;
    const float StarSpread = 38;

    readonly Image _icon;
    readonly Image _skull;
    readonly Label _text;
    readonly Image[] _stars;

    public StoryLevelItem(int id, StoryPanel panel)
        : base($"Level {id + 1}", () => panel.PlayLevel(id))
    {
        IsRound = true;
        _icon = Add(new Image());
        _skull = Add(Kit.Icon("skull").Sized(72, 72));
        _text = Add(new Label("", Styles.Heading(27)) { Alphabet = "0123456789-" }.Sized(62, 40));
        _stars = [.. Enumerable.Range(0, Campaign.StarsPerLevel).Select(_ => Add(Kit.Icon("star")))];
    }

    /// <summary>Puts it on a point of the map. A level that hasn't been reached has null for its stars.</summary>
    public void SetData(Vector2 stop, StoryLevelType type, string label, int? stars)
    {
        // A boss that hasn't been reached gives "stop-boss-off".
        var picture = ModeKit.Picture($"stop-{type.ToString().ToLowerInvariant()}-{(stars is null ? "off" : "on")}");
        var size = picture.Bounds.Size;
        // The stop is the middle of the picture, so half its size is taken off.
        this.At(stop.X - size.X / 2, stop.Y - size.Y / 2, size.X, size.Y);
        _icon.Picture = picture;
        _text.Text = label;
        _skull.Active = type == StoryLevelType.Boss;
        _text.Active = !_skull.Active;
        _text.Tint = _skull.Tint = stars is null ? Palette.Ash : Colour.White;

        foreach (var (index, star) in _stars.Index())
        {
            // Fans the stars over the top of the stop: -38 degrees for the first, 0 for the
            // second, 38 for the third.
            float degrees = (index - 1) * StarSpread;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            float radius = 0.25f * size.Y + 26;
            // Y grows downwards, so the cosine is negated to put 0 degrees at the top. Null stars
            // make the comparison below false, which hides them all.
            star.Centred(sin * radius, -cos * radius, StarSize, StarSize);
            (star.Rotation, star.Active) = (degrees, index < stars);
        }
    }
}
