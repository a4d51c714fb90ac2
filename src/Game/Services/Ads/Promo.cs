using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Services.Ads;

/// <summary>A hero, and the line that sells them.</summary>
public sealed record Promo(CharacterId Hero, string Eng, string Vie) : Phrase(Eng, Vie)
{
    public static IReadOnlyList<Promo> All => ContentFolder.Shipped.Load<Promo[]>("texts/promos.json", ServicesJson.Default);
}
