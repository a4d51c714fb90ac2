/*
 * Compares three sources of names: the shipped content, the lists in Art and TextKeys, and the
 * names written in the C# source. Two tests go from the shipped files to the lists, and the third
 * searches the source with regular expressions and looks up each name it finds. They need the
 * checkout on disk, which is found by climbing from the test's output folder.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Theme;

namespace TenBanners.Tests.Game.Foundation.Checking;

/// <summary>
/// The check at start knows the pictures and phrases that the code asks for from the lists in <see cref="Art"/> and
/// <see cref="TextKeys"/>. These hold the lists to the shipped folder and to the code, so that a name can't be left off them.
/// </summary>
public sealed partial class NamedContentTests
{
    static readonly string Source = Path.Combine(Checkout(), "src");

    [Fact]
    public void Every_shipped_picture_is_listed_unless_a_story_file_names_it()
    {
        var content = ContentFolder.Shipped;
        var named = Catalogue.Of(content).StoryData.StoryMaps.SelectMany(map => new[] { map.Icon, map.Map });
        // The ending is cut off because the lists and the story maps name pictures without it.
        var pictures = content.List("art", "*.svg").Select(file => file[..^".svg".Length]);

        // What is left is shipped, but neither listed nor named by a map.
        Assert.Empty(pictures.Except(Art.Named).Except(named));
        Assert.Equal(Art.Named.Count, Art.Named.Distinct().Count());
    }

    [Fact]
    public void Every_shipped_phrase_is_listed()
    {
        // Goes through the files that TextKeys knows and reports each leftover as "file: key".
        var unlisted = TextKeys.ByFile.SelectMany(file =>
            KeysOf(ContentFolder.Shipped.ReadText($"texts/{file.Key}.json")).Except(file.Value).Select(key => $"{file.Key}: {key}"));

        Assert.Empty(unlisted);
    }

    /// <summary>A name written out where the code asks for a picture or a phrase must be on the list.</summary>
    [Fact]
    public void Every_name_written_in_the_code_is_listed()
    {
        var unlisted = new List<string>();
        foreach (string file in Directory.EnumerateFiles(Source, "*.cs", SearchOption.AllDirectories))
        {
            string code = File.ReadAllText(file);
            string where = Path.GetRelativePath(Source, file);
            foreach (Match call in PictureCall().Matches(code))
            {
                // For example, Art.Ui("logo") gives "art/ui/logo".
                string picture = $"art/{Folders[call.Groups["call"].Value]}{call.Groups["name"].Value}";
                if (!Art.Named.Contains(picture)) unlisted.Add($"{where}: {picture}");
            }

            // The first Texts field or property in the source tells which file its bare Text and
            // Lines lookups read.
            string? own = OwnTexts().Match(code) is { Success: true } declared ? declared.Groups["file"].Value : null;
            foreach (Match call in PhraseCall().Matches(code))
            {
                string key = call.Groups["key"].Value;
                // Picks the files that may hold the key. A prefix tied to one file comes first,
                // then a file named in the call, then the source's own; with none of these, all
                // files are candidates.
                var files = call.Groups["call"].Value switch
                {
                    "Texts.Common" => ["common"],
                    "MatchTexts.Get(" => ["match"],
                    "ModeKit.Text" => ["modes"],
                    _ when call.Groups["file"].Success => [call.Groups["file"].Value],
                    _ => own is null ? TextKeys.ByFile.Keys : [own],
                };
                // One candidate with the key is enough.
                if (!files.Any(name => TextKeys.ByFile[name].Contains(key))) unlisted.Add($"{where}: {string.Join('|', files)} \"{key}\"");
            }
        }

        Assert.Empty(unlisted);
    }

    /// <summary>
    /// Needs an entry for each call that PictureCall can match, or the lookup throws.
    /// </summary>
    static readonly Dictionary<string, string> Folders = new()
    {
        ["Art.Get"] = "",
        ["Art.Ui"] = "ui/",
        ["Art.Icon"] = "icons/",
        ["Kit.Icon"] = "icons/",
        ["Kit.Backdrop"] = "scenes/",
        ["ModeKit.Picture"] = "modes/",
    };

    /// <summary>
    /// Matches only a plain literal as the whole argument. An interpolated name has a $ before its
    /// quote and is passed over.
    /// </summary>
    [GeneratedRegex("""(?<call>Art\.Get|Art\.Ui|Art\.Icon|Kit\.Icon|Kit\.Backdrop|ModeKit\.Picture)\("(?<name>[^"{}]+)"\)""")]
    private static partial Regex PictureCall();

    /// <summary>
    /// The opening bracket is optional because "MatchTexts.Get(" already includes its own.
    /// </summary>
    [GeneratedRegex("""(?<call>Texts\.Common|MatchTexts\.Get\(|ModeKit\.Text|new Texts\("(?<file>[^"]+)"\)|\bText|\bLines)\[?"(?<key>[^"{}]+)"[\])]""")]
    private static partial Regex PhraseCall();

    /// <summary>
    /// Matches both Texts Lines = new("home") and the same with { get; } before the equals sign.
    /// </summary>
    [GeneratedRegex("""Texts \w+ (\{ get; \} )?= new\("(?<file>[^"]+)"\)""")]
    private static partial Regex OwnTexts();

    static IEnumerable<string> KeysOf(string json)
    {
        using var document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        // Copied to a list before the document is disposed, as a lazy query would read it too
        // late.
        return [.. document.RootElement.EnumerateObject().Select(field => field.Name)];
    }

    static string Checkout()
    {
        // Climbs one folder at a time until the solution file is found, and ends with null above
        // the drive's root.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "TenBanners.slnx"))) return folder.FullName;
        }

        throw new InvalidOperationException("The tests run outside their checkout.");
    }
}
