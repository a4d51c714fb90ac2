/*
 * Checks the shipped fighter content against what play asks of it: kit drawings, looks, move sets
 * and templates. Cast turns each name in the shipped look book into a FighterAsset, and the look
 * and move tests walk that list, so a newly added look is covered without touching the tests.
 */
using TenBanners.Game.Combat;
using TenBanners.Game.Fighters;
using TenBanners.Game.Fighters.Kit;
using TenBanners.Game.Fighters.Looks;
using TenBanners.Game.Fighters.Moves;
using TenBanners.Game.Fighters.Rigging;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Fighters;

public class FighterContentTests
{
    /// <summary>
    /// A look must draw something in these slots. Others, such as Slot.Shoulder or Slot.Belt, may
    /// stay empty and are left out here.
    /// </summary>
    static readonly Slot[] Body =
        [Slot.Head, Slot.Torso, Slot.UpperArm, Slot.Forearm, Slot.Fist, Slot.OpenHand, Slot.Thigh, Slot.Foot];

    static IEnumerable<FighterAsset> Cast => LookBook.Shipped.Names.Select(FighterAsset.Named);

    [Fact]
    public void Every_part_of_the_kit_can_be_read() => Assert.All(
        ContentFolder.Shipped.List(Part.Folder, "*.svg"),
        file => Assert.NotEmpty(Enum.GetValues<Slot>().SelectMany(slot => Part.Load(file)[slot])));

    [Fact]
    public void Every_look_dresses_a_whole_body()
    {
        // Gathers the gaps as sentences, so one failure names them together. Head and torso are
        // asked for on the near side alone; the limbs need shapes on both.
        var bare =
            from asset in Cast
            from slot in Body
            from side in slot is Slot.Head or Slot.Torso ? [Side.Near] : Enum.GetValues<Side>()
            where !asset.Look.ShapesOf(slot, side).Any()
            select $"{asset.Look.Name} has no {side} {slot}";

        Assert.Empty(bare);
    }

    /// <summary>Every look's moves, bases too, since a fighter may come to wear any of them.</summary>
    [Fact]
    public void Every_move_set_raises_what_the_fight_waits_for() =>
        Assert.All(Cast.Select(asset => asset.Look.Moves).Distinct(), moves => Repertoire.Check(MoveSet.Of(moves)));

    [Fact]
    public void Every_fighter_has_a_template_and_a_look_of_its_own()
    {
        // CharacterId.Random is a choice rather than a fighter, so it needs neither template nor
        // look. Except works one way: surplus templates or looks pass.
        var fighters = Enum.GetValues<CharacterId>().Where(id => id != CharacterId.Random).ToList();

        Assert.Empty(fighters.Except(TemplateBook.Shipped.Fighters));
        Assert.Empty(fighters.Select(id => id.ToString()).Except(LookBook.Shipped.Names));
    }
}
