namespace TenBanners.Game.FrontEnd.Heroes;

/// <summary>What the roster's one button offers for the hero on show.</summary>
enum HeroAction
{
    Selected,
    Use,
    BuyByGold,
    BuyByGem,
    BuyByVideo,
    LockByDaily,
    LockBySpin,
}
