using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using TenBanners.Engine.Audio;
using TenBanners.Engine.Rendering;

namespace TenBanners.Engine.Content;

/// <summary>Reads authored files strictly, once each. What it hands out is shared between threads and must not be changed.</summary>
public sealed partial class ContentFolder(string root)
{
    static readonly ConcurrentDictionary<JsonSerializerContext, JsonSerializerOptions> Options = [];

    readonly ConcurrentDictionary<string, object> _cache = [];

    /// <summary>The content that ships beside the executable.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>The folder on disk.</summary>
    public string Root => root;

    /// <summary>A JSON file as a record. Unknown, repeated and missing fields are errors.</summary>
    public T Load<T>(string path, JsonSerializerContext types) where T : class =>
        (T)_cache.GetOrAdd(path, static (path, state) => state.Folder.Parse<T>(path, state.Types), (Folder: this, Types: types));

    /// <summary>The picture in an SVG file, named without its extension.</summary>
    public Picture Picture(string name) =>
        (Picture)_cache.GetOrAdd(name, static (name, folder) => SvgPicture.Parse($"{name}.svg", folder.ReadText($"{name}.svg")), this);

    /// <summary>The recording in an Ogg file, which is not read until it is played.</summary>
    public AudioClip Audio(string path) => Exists(path)
        ? (AudioClip)_cache.GetOrAdd(path, static (path, folder) => new AudioClip(path, () => folder.Open(path)), this)
        : throw new ContentException(path, "the file is missing");

    /// <summary>Something made from this folder's files, such as a book of every template, made once and shared.</summary>
    public T Built<T>(Func<ContentFolder, T> build) where T : class
    {
        var made = (Lazy<T>)_cache.GetOrAdd(
            $"built {typeof(T).FullName}", static (_, state) => new Lazy<T>(() => state.Build(state.Folder)), (Folder: this, Build: build));
        return made.Value;
    }

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    /// <summary>The paths of the matching files in a folder and below it, in order.</summary>
    public IReadOnlyList<string> List(string folder, string pattern)
    {
        string directory = Path.Combine(root, folder);
        if (!Directory.Exists(directory)) throw new ContentException(folder, "the folder is missing");

        return
        [
            .. Directory.EnumerateFiles(directory, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    public Stream Open(string path)
    {
        try
        {
            return File.OpenRead(Path.Combine(root, path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, "the file is missing or can't be read", error);
        }
    }

    public string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    T Parse<T>(string path, JsonSerializerContext types) where T : class
    {
        try
        {
            using var stream = Open(path);
            return JsonSerializer.Deserialize<T>(stream, Options.GetOrAdd(types, Strict))
                ?? throw new ContentException(path, "the file holds nothing");
        }
        catch (JsonException error)
        {
            // An author knows a record by its name in the docs, not by the namespace that the code keeps it in.
            string problem = QualifiedName().Replace(error.Message.Split(" Path: ")[0], "$1");
            throw new ContentException(path, $"line {error.LineNumber + 1}, at {error.Path}: {problem}", error);
        }
    }

    [GeneratedRegex(@"\b(?:[A-Z]\w*\.)+([A-Z]\w*)")]
    private static partial Regex QualifiedName();

    static JsonSerializerOptions Strict(JsonSerializerContext types) => new(JsonSerializerOptions.Strict)
    {
        TypeInfoResolver = types,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new Vector2Converter(), new ColourConverter() },
    };
}
