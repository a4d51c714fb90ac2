using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.FrontEnd.Widgets;

namespace TenBanners.Game.FrontEnd.Heroes;

/// <summary>A cell of the roster: a portrait, with the way to get a locked hero or a tick for the selected one.</summary>
public sealed class HeroesItem : HeroTile
{
    readonly Image _lockType;
    readonly Image _tick;

    public HeroesItem(HeroesPopup owner, float size)
        : base("")
    {
        this.Sized(size, size);

        // Light enough for the player to see whom they are missing.
        Portrait.LockedShade = Colour.Hex(0xaaa2b8);
        Clicked += () => owner.HandleClick(Id);
        _lockType = Add(new Image().Pin(Anchor.BottomLeft, 9, -9, 46, 46));
        _tick = Add(new Image(Art.Ui("round-button")).Pin(Anchor.BottomRight, 4, 4, 62, 62));
        _tick.Add(Kit.Icon("check").Fill(11));
    }

    public CharacterId Id => Portrait.Id;

    /// <summary>Whether it is marked as the hero whom the player fights with.</summary>
    public bool IsPlayer
    {
        get => _tick.Active;
        set => _tick.Active = value;
    }

    public static string IconOf(PriceType way) => way switch
    {
        PriceType.Gem => "gem",
        PriceType.Video => "video",
        PriceType.Daily => "calendar",
        PriceType.Spin => "wheel",
        _ => "coin",
    };

    public void SetData(PlayerInfo hero)
    {
        bool locked = hero.State == State.Locked;
        Name = $"Hero {hero.Id}";
        Portrait.Show(hero.Id, locked);
        _lockType.Picture = locked ? Art.Icon(IconOf(hero.Price.Type)) : null;
    }
}
