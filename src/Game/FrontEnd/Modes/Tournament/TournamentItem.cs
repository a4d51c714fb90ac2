using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;
using Type = TenBanners.Game.Foundation.Data.Tournament.Type;

namespace TenBanners.Game.FrontEnd.Modes.Tournament;

/// <summary>A place in the bracket: who stands there, crossed out if they lost, and the line that leads on from it.</summary>
sealed class TournamentItem : Widget
{
    const float NameWidth = 246;
    const float NameHeight = 60;

    readonly TournamentLine? _line;
    readonly HeroPortrait _icon;
    readonly Image _lose;
    Label? _name;

    public TournamentItem(TournamentLine? line)
    {
        _line = line;
        _icon = Add(new HeroPortrait());
        _lose = Add(new Image(ModeKit.Picture("cross")).Fill(16));
    }

    /// <summary>Hangs a plate for the fighter's name outside one of its edges.</summary>
    public void AddName(Vector2 edge)
    {
        var plate = Insert(0, new Image(Art.Ui("plate")).Pin(edge, 0, 0, NameWidth, NameHeight));
        plate.Pivot = Vector2.One - edge;
        _name = plate.Add(new Label("", Styles.Heading(24)).Fill(28, 0, 28, 4));
    }

    /// <param name="against">The fighter whom this one meets as its rival, if any.</param>
    public void SetData(CharacterId id, Type type, Colour colour, CharacterId? against = null)
    {
        _icon.Show(id, against: against);
        _line?.SetColor(colour);
        _lose.Active = type == Type.Lose;
        _icon.Tint = _lose.Active ? ModeKit.Unlit : Colour.White;
        _name?.Text = id.IsHero() ? GameControl.Instance.GetCharacterName(id) : ModeKit.Text["champion"].Text;
        _name?.Alpha = _lose.Active ? 0.5f : 1;
    }
}
