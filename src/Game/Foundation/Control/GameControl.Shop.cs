using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Services;

namespace TenBanners.Game.Foundation;

// Heroes changing hands, the packs that they complete, and the hours of the flash sales.
public sealed partial class GameControl
{
    static readonly ShopPackageId[] HeroPacks =
        [ShopPackageId.Starter, ShopPackageId.Convenient, ShopPackageId.Pelmarro, ShopPackageId.Cragwick];

    static readonly (int From, int Until)[] SaleHours = [(8, 10), (12, 14), (16, 18), (20, 23)];

    /// <summary>Credits gold or gems, or unlocks a hero.</summary>
    public void Grant(Gift gift)
    {
        if (gift.Type == GiftType.Gold) Utils.Golds += gift.Value;
        else if (gift.Type == GiftType.Gem) Utils.Gems += gift.Value;
        else UnlockCharacter((CharacterId)gift.Value);
    }

    /// <summary>Gives the player a hero, and with it any pack whose heroes are now all theirs.</summary>
    public void UnlockCharacter(CharacterId id)
    {
        HandleAnalytics.Send($"UNLOCK_CHARACTER_{id.ToString().ToUpperInvariant()}");
        _playerDictionary[id].State = State.Unlocked;
        Utils.SetStateCharacter(id, State.Unlocked);

        var firstPackWithHero = HeroPacks.Where(pack => HeroesIn(pack).Contains(id)).Take(1);
        foreach (var pack in firstPackWithHero.Append(ShopPackageId.OneForAll))
        {
            if (HeroesIn(pack).All(hero => GetCharacterState(hero) != State.Locked)) Utils.SetStateShopPackage(pack, true);
        }
    }

    /// <summary>The whole seconds left of the running flash sale; 0 when there is none.</summary>
    public float GetSaleTime()
    {
        var now = Time.Now;
        foreach (var (from, until) in SaleHours)
        {
            if (now.Hour >= from && now.Hour < until) return until * TimeSpan.SecondsPerHour - (int)now.TimeOfDay.TotalSeconds;
        }

        return 0;
    }

    IEnumerable<CharacterId> HeroesIn(ShopPackageId pack) =>
        GetPackageItems[(int)pack].Gifts.Where(gift => gift.Type == GiftType.Character).Select(gift => (CharacterId)gift.Value);
}
