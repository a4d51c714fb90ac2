using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat.Hud;

/// <summary>One fighter's corner of the HUD: portrait, name, health, mana and boosters.</summary>
public sealed class FighterCorner : Widget
{
    const float Width = 864;

    static readonly string[] BoosterIcons = ["booster-damage", "booster-hp", "booster-mp"];

    readonly bool _mirrored;
    readonly HealthBar _health;
    readonly Gauge _mana;
    readonly Portrait _portrait;
    readonly Label _name;
    readonly Label _mp;
    readonly Label _maxMp;
    readonly Image[] _boosters;
    int _shownMaxMp = -1;

    /// <param name="side">The top corner of the screen that it hangs in.</param>
    public FighterCorner(Vector2 side)
    {
        _mirrored = side == Anchor.TopRight;
        this.Pin(side, 0, 0, Width, 180);

        // Pictures are mirrored whole; text only changes sides.
        var pictures = Add(new Widget { Scale = new Vector2(_mirrored ? -1 : 1, 1) });
        _health = pictures.Add(new HealthBar().At(162, 60, 700, 62));
        var manaBack = pictures.Add(new Image(Art.Get("hud/mana-back")).At(160, 114, 430, 46));
        _mana = manaBack.Add(new Gauge(Art.Get("hud/mana-fill")).At(16, 9.5f, 402, 21));
        _portrait = pictures.Add(new Portrait().At(34, 24, 154, 154));

        var boosters = pictures.Add(new Stack(Axis.Horizontal).Pin(Anchor.TopLeft, 590, 114, 0, 0));
        _boosters = [.. BoosterIcons.Select(icon => boosters.Add(new Image(Art.Icon(icon)).Sized(50, 50).Hidden()))];

        _name = Add(new Label("", Styles.Heading(36)) { Align = _mirrored ? Anchor.Right : Anchor.Left });
        _name.At(Left(206, 620), 14, 620, 46);
        var mana = Add(new Widget().At(Left(440, 120), 120, 120, 28));
        _mp = mana.Add(new Label("", HudStyles.Small) { Align = Anchor.Right, Alphabet = Numerals.Digits }.Fill(0, 0, 60, 0));
        _maxMp = mana.Add(new Label("", HudStyles.Small) { Align = Anchor.Left, Alphabet = "/" }.Fill(60, 0, 0, 0));
    }

    /// <param name="id">Whose name it shows.</param>
    /// <param name="asset">Whose portrait: the opponent of a mirror match is shown in its second colours, as it fights.</param>
    public void Show(CharacterId id, FighterAsset asset)
    {
        _portrait.Avatar = asset.Avatar;
        _name.Text = GameControl.Instance.GetCharacterName(id);
    }

    /// <summary>The portrait that it shows.</summary>
    public Picture? Avatar => _portrait.Avatar;

    public void ShowHp(float hp, float max)
    {
        if (_health.Show(hp / max)) _portrait.Flinch();
    }

    public void ShowMp(float mp, float max)
    {
        _mana.Share = Maths.Clamp01(mp / max);
        _mp.Text = Numerals.Of((int)mp);
        if (_shownMaxMp == (int)max) return;

        _shownMaxMp = (int)max;
        _maxMp.Text = "/" + Numerals.Of(_shownMaxMp);
    }

    /// <param name="index">0 for damage, 1 for health, 2 for mana.</param>
    public void ShowBooster(int index) => _boosters[index].Active = true;

    float Left(float fromEdge, float width) => _mirrored ? Width - fromEdge - width : fromEdge;
}
