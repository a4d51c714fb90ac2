/*
 * Tests how a look is put together from a base entry and the differences laid over it, and how
 * faults in an entry are reported. Each test hands an entry to Leader, which puts it in a small
 * book beside the fixed Soldier entry and asks for the finished look.
 */
using TenBanners.Game.Fighters.Kit;
using TenBanners.Game.Fighters.Looks;
using TenBanners.Game.Fighters.Rigging;

namespace TenBanners.Tests.Game.Fighters;

public class LookBookTests
{
    /// <summary>
    /// Scarf names another dye, "main", instead of a colour, so its result depends on what Main
    /// becomes in the entry built on this one.
    /// </summary>
    static readonly LookEntry Soldier = new(
        Moves: "fists",
        Build: new(Body: 1.2f, Limbs: 1.1f),
        Parts: new() { [PartKind.Mask] = "plain", [PartKind.Belt] = "bow" },
        Palette: Enum.GetValues<Dye>().ToDictionary(dye => dye, dye => dye == Dye.Scarf ? "main" : "#000000"));

    [Fact]
    public void A_look_is_its_base_plus_differences()
    {
        // Body keeps the base's 1.2 while Limbs becomes 0.8. Scarf turns white because "main" is
        // looked up after the palettes are merged. The shoulder is drawn on the far side, with
        // plate recoloured to main for that part alone: the palette's own Plate stays black.
        var look = Leader(new LookEntry(
            "Soldier",
            Build: new(Limbs: 0.8f),
            Parts: new() { [PartKind.Belt] = "", [PartKind.Shoulder] = "far round plate=main" },
            Palette: new() { [Dye.Main] = "#ffffff" }));

        Assert.Equal(new Build(1.2f, 0.8f, 1, 1), look.Build);
        Assert.Equal(Colour.White, look.Palette[Dye.Scarf]);
        Assert.Equal(Colour.Black, look.Palette[Dye.Plate]);
        Assert.Equal(Colour.White, look.ShapesOf(Slot.Shoulder, Side.Far).First().Colour);
        Assert.NotEmpty(look.ShapesOf(Slot.Head, Side.Near));
        Assert.Empty(look.ShapesOf(Slot.Shoulder, Side.Near));
        Assert.Empty(look.ShapesOf(Slot.Belt, Side.Near));
    }

    [Theory]
    [InlineData("Leader", "plain", "#ffffff", "builds on itself")]
    [InlineData("Soldier", "teapot", "#ffffff", "teapot.svg")]
    [InlineData("Soldier", "plain mauve=#ffffff", "#ffffff", "mauve")]
    [InlineData("Soldier", "plain", "scarf", "has no colour")]
    public void A_fault_is_named_with_its_file_and_look(string basis, string mask, string main, string clue)
    {
        // With "scarf" as Main, Scarf points to Main and Main back to Scarf, so neither reaches a
        // colour.
        var entry = new LookEntry(basis, Parts: new() { [PartKind.Mask] = mask }, Palette: new() { [Dye.Main] = main });

        var error = Assert.Throws<ContentException>(() => Leader(entry));

        Assert.Contains("leaders.json: Leader", error.Message);
        Assert.Contains(clue, error.Message);
    }

    static Look Leader(LookEntry entry) =>
        new LookBook([("bases.json", "Soldier", Soldier), ("leaders.json", "Leader", entry)]).Get("Leader");
}
