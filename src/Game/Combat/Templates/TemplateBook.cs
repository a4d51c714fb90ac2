using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat;

/// <summary>Every fighter's template.</summary>
public sealed class TemplateBook
{
    const string Folder = "fighters/templates";

    static readonly Lazy<TemplateBook> Loaded = new(() => new TemplateBook(ContentFolder.Shipped));

    readonly Dictionary<CharacterId, CharacterTemplate> _templates = [];

    TemplateBook(ContentFolder content)
    {
        foreach (string path in content.List(Folder, "*.json"))
        {
            foreach (var template in content.Load<CharacterTemplate[]>(path, TemplateJson.Default))
            {
                Enter(template with { Source = path });
            }
        }
    }

    public static TemplateBook Shipped => Loaded.Value;

    /// <summary>The fighters who have a template.</summary>
    public IEnumerable<CharacterId> Fighters => _templates.Keys;

    public CharacterTemplate this[CharacterId id] =>
        _templates.TryGetValue(id, out var template) ? template : throw new ContentException(Folder, $"{id} has no template");

    void Enter(CharacterTemplate template)
    {
        if (template.Fighters.Count == 0) throw new ContentException(template.Source, $"nobody uses {template.Script}");

        foreach (var id in template.Fighters)
        {
            if (!_templates.TryAdd(id, template)) throw template.Fault($"{id} already has one in {_templates[id].Source}");
        }

        foreach (var (id, element) in template.Borrowers ?? new Dictionary<CharacterId, string>())
        {
            Enter(template with { Fighters = [id], Element = element, Borrowers = null });
        }
    }
}
