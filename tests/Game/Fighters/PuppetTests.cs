/*
 * Follows a pose from move files to the figure on screen: a MoveSet merges files into clips, a
 * Puppet plays and mixes them, a Rig places the bones, and a Figure shows a fighter in a menu. The
 * first two tests use the small Basics file, whose round numbers can be worked out by hand; the
 * others use shipped fighters or a pose built on the spot.
 */
using TenBanners.Game.Fighters;
using TenBanners.Game.Fighters.Looks;
using TenBanners.Game.Fighters.Moves;
using TenBanners.Game.Fighters.Rigging;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Fighters;

public class PuppetTests
{
    static readonly MoveFile Basics = new(
        Poses: new() { ["stance"] = new() { Lean = 10, Head = 3 } },
        Clips: new()
        {
            ["bow"] = new(1, [new() { At = 0, Pose = "stance" }, new() { At = 1, Add = new() { Lean = 40 } }]),
            ["flip"] = new(1, [new() { At = 0, Pose = "stance" }, new() { At = 1, Spin = 360 }]),
        });

    [Fact]
    public void Inherited_clips_take_a_changed_stance()
    {
        // The new stance builds on the older one of the same name: Lean is replaced and Head stays
        // 3. The inherited bow then runs from 30 to 30 + 40 = 70, which is 50 halfway.
        var stooped = new MoveFile(Poses: new() { ["stance"] = new() { Pose = "stance", Lean = 30 } });

        var halfway = new MoveSet([("basics", Basics), ("stooped", stooped)])["bow"].At(0.5f);

        Assert.Equal((50, 3), (MathF.Round(halfway.Lean), halfway.Head));
    }

    [Fact]
    public void Clips_cross_fade_without_unwinding_a_somersault()
    {
        var moves = new MoveSet([("basics", Basics)]);
        var puppet = new Puppet(FighterAsset.Of(CharacterId.KelvoTholm));
        puppet.Clips.Play(moves["flip"]);
        puppet.Clips.Advance(1);

        // The flip has ended at Spin 360 and Lean 10. Half a second into the bow its own Lean is
        // 30, and an even mix gives 20. The full turn must count as 0, or the mix would show Spin
        // 180 and turn the figure backwards.
        puppet.Clips.Play(moves["bow"], mixSeconds: 1);
        puppet.Clips.Advance(0.5f);

        Assert.Equal((0, 20), (puppet.Pose.Spin, MathF.Round(puppet.Pose.Lean)));
    }

    [Theory]
    [InlineData(0, -118, 1)]
    [InlineData(20, -70, 0)]
    [InlineData(-24, -100, 0.5f)] // the rear knee points at the viewer
    public void Feet_stay_planted_wherever_the_hips_go(float x, float y, float turnOut)
    {
        var rig = new Rig(new Build(1.3f, 1.3f, 1, 1));
        var feet = new Pose { NearFoot = new(-60, -14, 0), FarFoot = new(55, -14, 0) };

        rig.Assume(feet with { Hip = new(x, y), Pelvis = 12, TurnOut = turnOut });

        foreach (var (side, ankle) in new[] { (Side.Near, new Vector2(-60, -14)), (Side.Far, new Vector2(55, -14)) })
        {
            // Each joint is found twice, from the end of one bone and the start of the next. A gap
            // between thigh and shin, or between shin and foot, means the leg came apart to reach
            // the ankle.
            var shinEnd = Vector2.Transform(new Vector2(0, Rig.ShinLength), rig[Bone.Shin, side]);
            var knee = Vector2.Transform(new Vector2(0, Rig.ThighLength), rig[Bone.Thigh, side]);
            Assert.Equal(0, Vector2.Distance(knee, rig[Bone.Shin, side].Translation), 0.01f);
            Assert.Equal(0, Vector2.Distance(ankle, shinEnd), 0.01f);
            Assert.Equal(0, Vector2.Distance(ankle, rig[Bone.Foot, side].Translation), 0.01f);
        }
    }

    [Theory]
    [InlineData(CharacterId.Dresk, "idle-main")]
    [InlineData(CharacterId.SnowSoldier1, "idle")]
    public void A_menu_figure_greets_and_then_rests(CharacterId id, string rest)
    {
        using var game = new Driver();
        game.Stage.Root.Add(new Figure(500)).Introduce(id);
        var clips = game.Find<Puppet>().Clips;
        Assert.Equal("start", clips.Clip!.Name);

        // Ten seconds outlast the greeting. IsComplete must then be false, as the resting clip
        // goes on and on.
        game.Wait(10);

        Assert.Equal((rest, false), (clips.Clip.Name, clips.IsComplete));
    }
}
