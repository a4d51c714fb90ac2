using System.Text.Json;

namespace TenBanners.Game.Foundation.Checking;

/// <summary>Every file read through as what its name says it is, whoever uses it: JSON, SVG or Ogg.</summary>
static class FileCheck
{
    static readonly JsonDocumentOptions Json = new() { CommentHandling = JsonCommentHandling.Skip };

    public static void Check(ContentFolder content, Faults faults)
    {
        faults.TryEach(content.List(".", "*.json"), (path, _) => JsonFile(content, path));
        faults.TryEach(content.List(".", "*.svg"), (path, _) => Svg(content, path));
        faults.TryEach(content.List(".", "*.ogg"), (path, _) => content.Audio(path).Check());
    }

    /// <summary>Reads one picture through, named with its extension.</summary>
    public static void Svg(ContentFolder content, string path) => SvgPicture.Parse(path, content.ReadText(path));

    /// <summary>A picture that the game asks for by name, without its extension.</summary>
    public static void Picture(ContentFolder content, string name)
    {
        string path = $"{name}.svg";
        if (!content.Exists(path)) throw new ContentException(path, "the picture is missing");

        Svg(content, path);
    }

    /// <summary>The grammar of JSON, before any reader asks for its own fields.</summary>
    static void JsonFile(ContentFolder content, string path)
    {
        using var stream = content.Open(path);
        try
        {
            using var document = JsonDocument.Parse(stream, Json);
        }
        catch (JsonException error)
        {
            throw new ContentException(path, $"line {error.LineNumber + 1}: {error.Message.Split(" LineNumber:")[0]}", error);
        }
    }
}
