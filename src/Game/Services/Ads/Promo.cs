/*
 * Loads the hero promos from a JSON file in a content folder; PromoScreen picks one at random from
 * All for each showing.
 */
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Services.Ads;

/// <summary>A hero, and the line that sells them.</summary>
public sealed record Promo(CharacterId Hero, string Eng, string Vie) : Phrase(Eng, Vie)
{
    public const string File = "texts/promos.json";

    public static IReadOnlyList<Promo> All => Of(ContentFolder.Shipped);

    public static IReadOnlyList<Promo> Of(ContentFolder content) => content.Load<Promo[]>(File, ServicesJson.Default);
}
