using TenBanners.Game.Fighters.Looks;
using TenBanners.Game.Fighters.Moves;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat;

/// <summary>Every fighter's template, each checked against its script, its effects and its clips as it is read.</summary>
public sealed class TemplateBook
{
    const string Folder = "fighters/templates";

    readonly Dictionary<CharacterId, CharacterTemplate> _templates = [];

    /// <summary>Reads every template of a content folder, and refuses the first that is wrong: each is checked against the
    /// effects, looks and clips of the same folder, as each of its fighters will wear it.</summary>
    public TemplateBook(ContentFolder content)
    {
        var effects = EffectLibrary.Of(content);
        foreach (string path in content.List(Folder, "*.json"))
        {
            foreach (var template in content.Load<CharacterTemplate[]>(path, TemplateJson.Default))
            {
                Enter(template with { Source = path }, effects);
            }
        }

        var looks = LookBook.Of(content);
        foreach (var (id, template) in _templates)
        {
            var moves = MoveSet.Of(content, looks.Get(id.ToString()).Moves);
            TemplateCheck.Check(template, effects, moves);
        }
    }

    public static TemplateBook Shipped => Of(ContentFolder.Shipped);

    /// <summary>The book of a content folder, read once.</summary>
    public static TemplateBook Of(ContentFolder content) => content.Built(folder => new TemplateBook(folder));

    /// <summary>The fighters who have a template.</summary>
    public IEnumerable<CharacterId> Fighters => _templates.Keys;

    public CharacterTemplate this[CharacterId id] =>
        _templates.TryGetValue(id, out var template) ? template : throw new ContentException(Folder, $"{id} has no template");

    /// <summary>A fighter who has no clips for a move, if any.</summary>
    public CharacterId? Lacking(FighterMove move) => _templates
        .Where(pair => !TemplateCheck.Has(pair.Value.LimitSkill, move))
        .Select(pair => (CharacterId?)pair.Key)
        .FirstOrDefault();

    void Enter(CharacterTemplate template, EffectLibrary effects)
    {
        if (template.Fighters.Count == 0) throw new ContentException(template.Source, $"nobody uses {template.Script}");

        CheckIcons(template, effects);

        foreach (var id in template.Fighters)
        {
            if (!_templates.TryAdd(id, template)) throw template.Fault($"{id} already has one in {_templates[id].Source}");
        }

        foreach (var (id, element) in template.Borrowers ?? new Dictionary<CharacterId, string>())
        {
            Enter(template with { Fighters = [id], Element = element, Borrowers = null }, effects);
        }
    }

    /// <summary>An icon shows its own skill's effects and no others, so each of its shapes must be one that they draw.</summary>
    static void CheckIcons(CharacterTemplate template, EffectLibrary library)
    {
        foreach (var (skill, icon) in template.Icons ?? new Dictionary<int, SkillIcon>())
        {
            string place = $"the icon of skill {skill}";
            bool hasSkill = skill switch
            {
                2 => TemplateCheck.Has(template.LimitSkill, FighterMove.Skill2),
                3 => TemplateCheck.Has(template.LimitSkill, FighterMove.Skill3),
                _ => false,
            };
            if (!hasSkill) throw template.Fault($"{place}: it has no such skill of its own");
            if (icon.Element is { } element && !library.ElementNames.Contains(element))
            {
                throw template.Fault($"{place}: there is no element \"{element}\"");
            }

            if (icon.Layers.Count == 0) throw template.Fault($"{place} has no layers");
            if (icon.Layers.Index().FirstOrDefault(layer => !IsDrawn(layer.Item)) is { Item: not null } flat)
            {
                throw template.Fault($"{place}: its layer {flat.Index} must have a size and a width above 0, and a place and a turn");
            }

            foreach (string effect in icon.From)
            {
                if (!template.Pool.Values.Any(entry => entry.Effect == effect))
                {
                    throw template.Fault($"{place} is drawn from \"{effect}\", which is not in its pool");
                }
            }

            var drawn = icon.From.SelectMany(effect => library.LayersOf(library.GetRecipe(effect))).Select(layer => layer.Shape);
            if (icon.Layers.FirstOrDefault(layer => !drawn.Contains(layer.Shape)) is { } stray)
            {
                throw template.Fault($"{place} draws \"{stray.Shape}\", which none of {string.Join(", ", icon.From)} draws");
            }
        }
    }

    static bool IsDrawn(IconLayer layer) =>
        float.IsFinite(layer.Size) && layer.Size > 0 && float.IsFinite(layer.Width) && layer.Width > 0
        && float.IsFinite(layer.At.X) && float.IsFinite(layer.At.Y) && float.IsFinite(layer.Turn);
}
