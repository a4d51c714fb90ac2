using TenBanners.Game.Combat;
using TenBanners.Game.Combat.Arenas;
using TenBanners.Game.Fighters;
using TenBanners.Game.Fighters.Kit;
using TenBanners.Game.Fighters.Looks;
using TenBanners.Game.Fighters.Moves;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Foundation.Checking;

/// <summary>
/// Every fighter's template, look, move set and skill clips, built as a match builds them, and the effects and arenas of
/// the fight, so that nothing in them fails at the first blow.
/// </summary>
static class FighterCheck
{
    /// <summary>The look that teaches the player, which no stat row names.</summary>
    const string Guide = "Guide";

    /// <summary>The pictures that every fighter is drawn with, beside its parts.</summary>
    static readonly string[] RigPictures = [ContactShadow.PictureName, SmearArcs.PictureName];

    public static void Check(ContentFolder content, Faults faults)
    {
        faults.Try(() => EffectLibrary.Of(content));
        foreach (string picture in RigPictures) faults.Try(() => FileCheck.Picture(content, picture));
        faults.TryEach(content.List(Part.Folder, "*.svg"), (file, _) => PartReader.Read(file, content.ReadText(file)));
        faults.Try(() => Looks(content, faults));
        faults.Try(() => TemplateBook.Of(content));
        faults.TryEach(Enum.GetValues<BackgroundType>(), (type, _) => Arena(content, type));
    }

    /// <summary>Each fighter who has a stat row wears the look named after it, and each move set that a look names has
    /// the clips that the fight plays, raising what the fight waits for.</summary>
    static void Looks(ContentFolder content, Faults faults)
    {
        var book = LookBook.Of(content);
        var worn = new HashSet<string>(Fighters(content).Select(id => id.ToString())) { Guide };

        // Told in the same words as the templates' book tells a fighter's missing look, so that it is told once.
        var looks = new List<Look>();
        foreach (string name in worn.Order(StringComparer.Ordinal)) faults.Try(() => looks.Add(book.Get(name)));

        var sets = looks.Select(look => look.Moves).Distinct().Order(StringComparer.Ordinal);
        faults.TryEach([.. sets], (name, _) => Repertoire.Check(MoveSet.Of(content, name)));
    }

    /// <summary>Those whom the catalogue gives a stat row; if it can't be read, the catalogue's own check says why.</summary>
    static IEnumerable<CharacterId> Fighters(ContentFolder content)
    {
        try
        {
            return content.Load<CharacterData>(Catalogue.CharactersFile, CatalogueJson.Default).CharacterInfos.Select(info => info.Id);
        }
        catch (ContentException)
        {
            return [];
        }
    }

    /// <summary>An arena as the match scene shows it, with every picture of its layers read through.</summary>
    static void Arena(ContentFolder content, BackgroundType type)
    {
        foreach (var layer in Combat.Arenas.Arena.Load(content, type).Layers) FileCheck.Picture(content, layer.Picture);
    }
}
