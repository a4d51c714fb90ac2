using System.Text;
using System.Text.Json;
using System.Text.Unicode;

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
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);

        // The reader takes the bytes of a string as they come, and only fails on them when a loader asks for the text.
        if (!Utf8.IsValid(bytes))
        {
            int bad = FirstInvalid(bytes);
            int line = 1 + bytes.AsSpan(0, bad).Count((byte)'\n');
            throw new ContentException(path, $"line {line}: the text isn't UTF-8 (byte {bad} is 0x{bytes[bad]:x2})");
        }

        // Editors on Windows may open a file with the mark of UTF-8, which the loaders pass over, and so does this.
        var text = bytes.AsMemory();
        if (text.Span.StartsWith(Encoding.UTF8.Preamble)) text = text[Encoding.UTF8.Preamble.Length..];

        try
        {
            using var document = JsonDocument.Parse(text, Json);
        }
        catch (JsonException error)
        {
            throw new ContentException(path, $"line {error.LineNumber + 1}: {error.Message.Split(" LineNumber:")[0]}", error);
        }
    }

    /// <summary>Where the first byte that is not UTF-8 stands.</summary>
    static int FirstInvalid(byte[] bytes)
    {
        Span<char> sink = stackalloc char[256];
        int at = 0;
        while (at < bytes.Length)
        {
            var result = Utf8.ToUtf16(bytes.AsSpan(at), sink, out int read, out _, replaceInvalidSequences: false);
            if (result == System.Buffers.OperationStatus.InvalidData) return at + read;
            at += read;
            if (result == System.Buffers.OperationStatus.Done) break;
        }

        return at;
    }
}
