using System.Text.Json;
using TenBanners.Game.Combat.Panels;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Services.Ads;
using TenBanners.Game.Services.Reminders;

namespace TenBanners.Game.Foundation.Checking;

/// <summary>Every word on screen, in both languages, and every phrase that the code asks for by key.</summary>
static class TextCheck
{
    const string TipsFile = "texts/tips.json";

    /// <summary>The files of the texts folder that are not phrases by key.</summary>
    static readonly string[] OwnShapes = [TipsFile, ReminderLists.File, Promo.File];

    public static void Check(ContentFolder content, Faults faults)
    {
        foreach (string file in content.List("texts", "*.json").Except(OwnShapes)) faults.Try(() => Phrases(content, file, faults));
        foreach (string name in TextKeys.ByFile.Keys.Where(name => !content.Exists(FileOf(name))))
        {
            faults.Add(FileOf(name), "the file of phrases is missing");
        }

        faults.Try(() => Promos(content, faults));
        faults.Try(() => Reminders(content, faults));
        faults.Try(() => Tutorial(content, faults));
    }

    /// <summary>A phrase says something in each language.</summary>
    public static void Phrase(string file, string place, Phrase phrase, Faults faults)
    {
        if (string.IsNullOrWhiteSpace(phrase.Eng)) faults.Add(file, $"at {place}: the English text is empty");
        if (string.IsNullOrWhiteSpace(phrase.Vie)) faults.Add(file, $"at {place}: the Vietnamese text is empty");
    }

    static string FileOf(string name) => $"texts/{name}.json";

    static string Field(string name) => JsonNamingPolicy.CamelCase.ConvertName(name);

    static void Phrases(ContentFolder content, string file, Faults faults)
    {
        var phrases = content.Load<Dictionary<string, Phrase>>(file, FoundationJson.Default);
        foreach (var (key, phrase) in phrases) Phrase(file, PlaceOf(key), phrase, faults);

        string name = Path.GetFileNameWithoutExtension(file);
        foreach (string key in TextKeys.ByFile.GetValueOrDefault(name, []).Where(key => !phrases.ContainsKey(key)))
        {
            faults.Add(file, $"at {PlaceOf(key)}: the phrase is missing, and the game shows it");
        }
    }

    static string PlaceOf(string key) => key.All(char.IsAsciiLetterOrDigit) ? $"$.{key}" : $"$['{key}']";

    /// <summary>The promotion screen picks one at random, and dresses the stage in its hero's colours.</summary>
    static void Promos(ContentFolder content, Faults faults)
    {
        var promos = Promo.Of(content);
        if (promos.Count == 0) faults.Add(Promo.File, "there are no promotions, and the promotion screen shows one");
        foreach (var (i, promo) in promos.Index())
        {
            if (!promo.Hero.IsHero()) faults.Add(Promo.File, $"at $[{i}].hero: {promo.Hero} is not a hero of the roster");
            Phrase(Promo.File, $"$[{i}]", promo, faults);
        }
    }

    /// <summary>A list may be empty (no reminder is then sent at that hour), but a reminder must say something.</summary>
    static void Reminders(ContentFolder content, Faults faults)
    {
        foreach (var (field, reminders) in ReminderLists.Load(content).All)
        {
            foreach (var (i, notify) in reminders.Index())
            {
                Phrase(ReminderLists.File, $"$.{Field(field)}[{i}]", new Phrase(notify.MessageEng, notify.MessageVie), faults);
            }
        }
    }

    /// <summary>Each lesson opens with at least one line, since the dialogue shows its first.</summary>
    static void Tutorial(ContentFolder content, Faults faults)
    {
        foreach (var (field, lines, listed) in TutorialScript.Of(content).Lessons)
        {
            string place = $"$.{Field(field)}";
            if (lines.Count == 0) faults.Add(TutorialScript.File, $"at {place}: there is no line, and the lesson opens with one");
            foreach (var (i, line) in lines.Index()) Telling(TutorialScript.File, listed ? $"{place}[{i}]" : place, line, faults);
        }
    }

    /// <summary>A line of dialogue in both languages.</summary>
    public static void Telling(string file, string place, Telling line, Faults faults) =>
        Phrase(file, place, new Phrase(line.ContentEng, line.ContentVie), faults);
}
