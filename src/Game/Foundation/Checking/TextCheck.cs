namespace TenBanners.Game.Foundation.Checking;

/// <summary>Every word on screen, in both languages.</summary>
static class TextCheck
{
    public static void Check(ContentFolder content, Faults faults)
    {
        foreach (string file in content.List("texts", "*.json"))
        {
            if (file == "texts/tips.json" || file == "texts/reminders.json" || file == "texts/promos.json") continue;

            faults.Try(() =>
            {
                foreach (var (key, phrase) in content.Load<Dictionary<string, Phrase>>(file, FoundationJson.Default))
                {
                    Phrase(file, $"$.{key}", phrase, faults);
                }
            });
        }
    }

    /// <summary>A phrase says something in each language.</summary>
    public static void Phrase(string file, string place, Phrase phrase, Faults faults)
    {
        if (string.IsNullOrWhiteSpace(phrase.Eng)) faults.Add(file, $"at {place}: the English text is empty");
        if (string.IsNullOrWhiteSpace(phrase.Vie)) faults.Add(file, $"at {place}: the Vietnamese text is empty");
    }
}
