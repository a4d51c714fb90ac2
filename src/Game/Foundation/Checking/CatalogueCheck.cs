using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Foundation.Checking;

/// <summary>Fighters' stats, the roster, the opponent's levels, the story, the modes and the packs, and what they name.</summary>
static class CatalogueCheck
{
    public static void Check(ContentFolder content, Faults faults) => faults.Try(() =>
    {
        var catalogue = Catalogue.Load(content);
        ReactionTables.Check(catalogue.AiData, TemplateBook.Of(content));
    });
}
