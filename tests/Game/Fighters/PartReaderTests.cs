/*
 * Tests how SVG text becomes the shapes of a part, and how bad elements are reported. Read wraps
 * the given elements in a head-back group inside a small document, so a test writes just the
 * elements it is about.
 */
using TenBanners.Game.Fighters.Kit;

namespace TenBanners.Tests.Game.Fighters;

public class PartReaderTests
{
    [Fact]
    public void Details_belong_to_the_shape_before_them()
    {
        var part = Read("""
            <rect id="tile" fill="red" width="10" height="10"/>
            <circle class="join" fill="red" cx="20" r="5"/>
            <path class="decal dark" fill="gold" d="M0 0H4V4Z"/>
            <g transform="translate(100 0) scale(2)"><use href="#tile" x="5"/></g>
            <path stroke="black" d="M110 5H130"/>
            """);

        var shapes = part[Slot.HeadBack].ToArray();

        // The joined circle reaches 20 + 5 = 25 and stays in the first shape. The reused tile
        // starts a second one at 100 + 2 * 5 = 110, twice as wide at 20. The stroke follows it, so
        // the lines belong to the second shape. Y stays 0 although the group is moved by 500.
        Assert.Equal(2, shapes.Length);
        Assert.Equal(25, shapes[0].Area.Bounds.Max.X, 0.1f);
        Assert.Equal(new Pigment(Dye.Trim, default, -1), Assert.Single(shapes[0].Decals).Pigment);
        Assert.Equal(new Box(110, 0, 20, 20), shapes[1].Area.Bounds);
        Assert.Equal([true, false], shapes.Select(shape => shape.Lines.IsEmpty));
    }

    [Theory]
    [InlineData("""<circle fill="lime" r="4"/>""", "lime")]
    [InlineData("""<circle class="shiny" fill="red" r="4"/>""", "shiny")]
    [InlineData("""<circle class="decal" fill="red" r="4"/>""", "shape before")]
    [InlineData("""<path fill="red" d="M0 0C1 2 3"/>""", "too soon")]
    [InlineData("""<use href="#nothing"/>""", "#nothing")]
    public void A_fault_is_named_with_its_file_and_line(string element, string clue)
    {
        var error = Assert.Throws<ContentException>(() => Read(element));

        Assert.Contains("hat.svg: line 2", error.Message);
        Assert.Contains(clue, error.Message);
    }

    static Part Read(string elements) =>
        PartReader.Read("hat.svg", $"<svg><g id='head-back' transform='translate(0 500)'>\n{elements}</g></svg>");
}
