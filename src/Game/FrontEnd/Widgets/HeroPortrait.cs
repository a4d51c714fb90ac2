using TenBanners.Engine.Ui;
using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Widgets;

/// <summary>A fighter's mask in a gold frame, in shadow and under a padlock while the hero is locked.</summary>
public sealed class HeroPortrait : Widget
{
    readonly CutImage _picture;
    readonly Image _random;
    readonly Image _frame;
    readonly Image _lock;

    public HeroPortrait()
    {
        Add(Kit.Well().Fill(4));
        _picture = Add(new CutImage().Fill(3));
        _random = Add(Kit.Icon("random").Hidden());
        _random.Anchors = new Box(0.18f, 0.18f, 0.64f, 0.64f);
        _frame = Add(new Image(Art.Ui("frame")));
        _lock = Add(Kit.Icon("lock").Hidden());
        _lock.Anchors = new Box(0.58f, 0.58f, 0.36f, 0.36f);
    }

    /// <summary>What a locked hero's portrait is tinted with.</summary>
    public Colour LockedShade { get; set; } = Colour.Hex(0x575068);

    public CharacterId Id { get; private set; }

    public bool IsLocked => _lock.Active;

    /// <param name="against">Who the fighter faces, so that a mirrored rival wears its second colourway here too.</param>
    public void Show(CharacterId id, bool locked = false, CharacterId? against = null)
    {
        Id = id;
        _random.Active = id == CharacterId.Random;
        var look = against is { } other && other != CharacterId.Random ? FighterAsset.Opposing(other, id) : FighterAsset.Of(id);
        _picture.Picture = _random.Active ? null : look.Avatar;
        _picture.Tint = _frame.Tint = locked ? LockedShade : Colour.White;
        _lock.Active = locked;
    }
}
