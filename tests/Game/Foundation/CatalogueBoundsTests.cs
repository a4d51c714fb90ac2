/*
 * Breaks one number at a time in a copy of the shipped catalogue and checks that loading fails
 * with an exact complaint. The constructor makes the copy, the test edits the text of one file and
 * loads the folder, and Dispose removes the copy. Some limits depend on a neighbouring field: dash
 * at 0 fails because it must cost more than skill1.
 */
using System.Text.RegularExpressions;
using TenBanners.Game.Foundation.Data;
using TenBanners.Tests.Engine.Storage;

namespace TenBanners.Tests.Game.Foundation;

/// <summary>A stat, a cost or a chance out of its bounds stops the catalogue's load, naming the file and the place.</summary>
public sealed class CatalogueBoundsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each row of data, so each case starts from an unbroken copy
    /// and none sees another's damage.
    /// </summary>
    readonly TemporaryFolder _content = new();

    public CatalogueBoundsTests()
    {
        var shipped = ContentFolder.Shipped;
        // The story files are copied as well, so that the load finds them and the broken number is
        // the fault it reports.
        foreach (string file in shipped.List("catalogue", "*.json").Concat(shipped.List("story", "*.json")))
        {
            // Writing a file does not create its folder, so that has to exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(_content.PathOf(file))!);
            File.WriteAllText(_content.PathOf(file), shipped.ReadText(file));
        }
    }

    public void Dispose() => _content.Dispose();

    // Each breaks the first field of its name, whatever its authored value: Tavro's stats, and the first level's tables.
    [Theory]
    [InlineData("characters.json", "hp", "-5",
        "Tavro's hp, at $.characterInfos[0].characterStats.hp, is -5, but it must be above 0 and at most 10000000")]
    [InlineData("characters.json", "damage", "0",
        "Tavro's damage, at $.characterInfos[0].characterStats.damage, is 0, but it must be above 0 and at most 10000000")]
    [InlineData("characters.json", "mp", "0",
        "Tavro's mp, at $.characterInfos[0].characterStats.mp, is 0, but it must be above 0 and at most 10000000")]
    [InlineData("characters.json", "critical", "105",
        "Tavro's critical, at $.characterInfos[0].characterStats.critical, is 105, but it is a percent")]
    [InlineData("characters.json", "hit5", "-0.6",
        "hit5, at $.damageRatio.hit5, is -0.6, but a blow must harm")]
    [InlineData("characters.json", "dash", "0",
        "dash, at $.mpRatio.dash, is 0, but it must cost more than skill1")]
    [InlineData("characters.json", "speed", "0",
        "speed, at $.mpRatio.speed, is 0, but a charge must fill the bar")]
    [InlineData("ai.json", "duration", "0",
        "Level1's duration, at $.aiInfos[0].aiBase.duration, is 0, but the opponent must wait a while")]
    [InlineData("ai.json", "counterAttack", "-1",
        "Level1's counterAttack, at $.aiInfos[0].counterAttack, is -1, but it is a percent")]
    [InlineData("ai.json", "percent", "-45",
        "Level1's percent, at $.aiInfos[0].aiBase.statsMp0[0].percent, is -45, but a weight is from 0 to 1000000")]
    public void A_number_that_makes_no_sense_stops_the_load(string file, string field, string broken, string fault)
    {
        string path = _content.PathOf($"catalogue/{file}");
        // Matches the quoted name, a colon, one space and a number. For hp and -5, the first "hp"
        // entry becomes "hp": -5, whatever it held before.
        var first = new Regex($"\"{field}\": [-0-9.eE]+");
        string text = File.ReadAllText(path);
        // Replace returns the text unchanged when nothing matches. Without this check, a renamed
        // or reformatted field would show up later as a puzzling lack of an error.
        Assert.Matches(first, text);
        // The count of 1 keeps the damage to the first match, which is the place the expected
        // message names.
        File.WriteAllText(path, first.Replace(text, $"\"{field}\": {broken}", 1));

        var error = Assert.Throws<ContentException>(() => Catalogue.Load(new ContentFolder(_content.Root)));
        // The message must begin with the content path of the file, not with the temporary
        // folder's. Anything after the expected fault is left open.
        Assert.StartsWith($"content/catalogue/{file}: {fault}", error.Message);
    }
}
