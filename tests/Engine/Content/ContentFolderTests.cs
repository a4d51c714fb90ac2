/*
 * Writes faulty JSON into a temporary folder and checks that loading it, or asking for a missing
 * picture, fails with an error that names the file and the place of the mistake.
 */
using System.Text.Json.Serialization;

namespace TenBanners.Tests.Engine.Content;

public sealed partial class ContentFolderTests : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// In order: an unknown property, an unknown enum name, a number for an enum, a vector with too
    /// many parts, a colour that cannot be read, and a required property left out.
    /// </summary>
    [Theory]
    [InlineData(""" "ease": "Linear", "at": [1, 2], "colur": "#ffffff" """, "$.colur")]
    [InlineData(""" "ease": "Bouncy", "at": [1, 2] """, "$.ease")]
    [InlineData(""" "ease": 1, "at": [1, 2] """, "$.ease")]
    [InlineData(""" "ease": "Linear", "at": [1, 2, 3] """, "$.at")]
    [InlineData(""" "ease": "Linear", "at": [1, 2], "colour": "red" """, "$.colour")]
    [InlineData(""" "ease": "Linear" """, "'at'")]
    public void A_mistake_is_named_with_its_file_and_place(string fields, string place)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "spark.json"), $"// A spark.\n{{ {fields} }}");

        var error = Assert.Throws<ContentException>(() => new ContentFolder(_folder.FullName).Load<Spark>("spark.json", SparkJson.Default));
        Assert.StartsWith("content/spark.json: line 2", error.Message);
        Assert.Contains(place, error.Message);
    }

    [Fact]
    public void A_missing_picture_is_named() => Assert.Contains(
        "art/nothing.svg",
        Assert.Throws<ContentException>(() => new ContentFolder(_folder.FullName).Picture("art/nothing")).Message);

    /// <summary>
    /// Only Colour has a default, so it alone may be left out.
    /// </summary>
    public sealed record Spark(Ease Ease, Vector2 At, Colour? Colour = null);

    [JsonSerializable(typeof(Spark))]
    sealed partial class SparkJson : JsonSerializerContext;
}
