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
    /// <summary>The clips that every move set has, with the events that the fight waits for, in order.</summary>
    static readonly Dictionary<string, string> Required = new()
    {
        ["idle"] = "ResetIdle",
        ["run-front"] = "Run_Front",
        ["run-back"] = "Run_Back",
        ["defense"] = "Defend",
        ["buff"] = "Buff",
        ["attack1"] = "NormalAttack1 EndAttack1",
        ["attack2"] = "NormalAttack2 NormalAttack3 EndAttack2",
        ["attack3"] = "NormalAttack4 NormalAttack5 EndAttack3",
        ["jump-front"] = "StartJump Jump EndJump",
        ["jump-back"] = "StartJump Jump EndJump",
        ["hit1"] = "EndHit",
        ["hit2"] = "EndHit",
        ["skill1"] = "Skill1 EndSkill",
    };

    static readonly string[] Silent =
        ["dash-front", "dash-back", "hit3", "drop", "get-up", "landing", "dead", "win", "start", "idle-main"];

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
        var bare =
            from asset in Cast
            from slot in Body
            from side in slot is Slot.Head or Slot.Torso ? [Side.Near] : Enum.GetValues<Side>()
            where !asset.Look.ShapesOf(slot, side).Any()
            select $"{asset.Look.Name} has no {side} {slot}";

        Assert.Empty(bare);
    }

    [Fact]
    public void Every_move_set_raises_what_the_fight_waits_for()
    {
        foreach (var look in Cast.Select(asset => asset.Look).DistinctBy(look => look.Moves))
        {
            foreach (string name in Required.Keys.Concat(Silent))
            {
                var clip = MoveSet.Of(look.Moves)[name];
                var events = clip.Events.Select(moment => $"{moment.Name}{moment.Argument:#}");
                string raised = string.Join(' ', clip.Loops ? events.Distinct() : events);

                Assert.Equal($"{look.Moves} {name}: {Required.GetValueOrDefault(name)}", $"{look.Moves} {name}: {raised}");
            }
        }
    }

    [Fact]
    public void Every_fighter_has_a_template_and_a_look_of_its_own()
    {
        var fighters = Enum.GetValues<CharacterId>().Where(id => id != CharacterId.Random).ToList();

        Assert.Empty(fighters.Except(TemplateBook.Shipped.Fighters));
        Assert.Empty(fighters.Select(id => id.ToString()).Except(LookBook.Shipped.Names));
    }
}
