/*
 * Reads the application settings, the service settings and the list of controls, and reports what
 * the game could not use. Check hands each to faults.Try as a separate action, with the loading
 * inside it, so an exception from reading one arises within that action. Store and Controls then
 * judge the loaded values and add their own faults.
 */
using TenBanners.Game.FrontEnd.Dialogs;
using TenBanners.Game.Services;

namespace TenBanners.Game.Foundation.Checking;

/// <summary>The game's settings, its services, and the help page's controls.</summary>
static class SettingsCheck
{
    public static void Check(ContentFolder content, Faults faults)
    {
        faults.Try(() => Store(AppSettings.Of(content).StorePagePrefix, faults));
        // The result is dropped: the call is made for the reading itself, so only an exception
        // from it can tell of a problem.
        faults.Try(() => ServiceSettings.Of(content));
        faults.Try(() => Controls(content, faults));
    }

    /// <summary>The rating buttons open the prefix with the package identifier after it, in the player's browser.</summary>
    static void Store(string? prefix, Faults faults)
    {
        // A missing or empty prefix is allowed and adds no fault.
        if (string.IsNullOrEmpty(prefix)) return;

        // The identifier is joined on before parsing, so the address tested is the one that would
        // be opened. White space is looked for in the prefix itself, because Uri trims it at the
        // ends and escapes it inside, and would accept it.
        bool web = Uri.TryCreate(prefix + AppInfo.Identifier, UriKind.Absolute, out var address)
            && address.Scheme is "http" or "https" && address.Host.Length > 0 && !prefix.Any(char.IsWhiteSpace);
        if (!web) faults.Add(AppSettings.File, $"at $.storePagePrefix: \"{prefix}\" is not the start of a web address (https://…)");
    }

    static void Controls(ContentFolder content, Faults faults)
    {
        const string File = ControlHelp.File;
        var controls = ControlHelp.Of(content);
        if (controls.Count > ControlHelp.MostLines)
            faults.Add(File, $"there are {controls.Count} controls, and the help page holds {ControlHelp.MostLines}");

        foreach (var (i, control) in controls.Index())
        {
            string icon = $"art/icons/{control.Icon}.svg";
            if (!content.Exists(icon)) faults.Add(File, $"at $[{i}].icon: the picture {icon} is missing");
            if (control.Keys.Count == 0) faults.Add(File, $"at $[{i}].keys: there are no keys, and the moves page shows the first");
            foreach (var (k, key) in control.Keys.Index())
            {
                if (string.IsNullOrWhiteSpace(key)) faults.Add(File, $"at $[{i}].keys[{k}]: the key has no name");
            }

            // Phrase tests both languages, so the name and the hint can add two faults each.
            TextCheck.Phrase(File, $"$[{i}].name", control.Name, faults);
            TextCheck.Phrase(File, $"$[{i}].hint", control.Hint, faults);
        }
    }
}
