/*
 * Checks shipped moves by numbers that would show as sliding feet, broken chains or a hand off its
 * weapon. The clips and poses come from MoveSet.Of, and the last test also puts a pose on a Rig to
 * measure where the bones end up.
 */
using TenBanners.Game.Fighters;
using TenBanners.Game.Fighters.Looks;
using TenBanners.Game.Fighters.Moves;
using TenBanners.Game.Fighters.Rigging;

namespace TenBanners.Tests.Game.Fighters;

public class MoveSetTests
{
    [Theory]
    [InlineData("run-front", 850)]
    [InlineData("run-back", -637.5f)]
    public void A_planted_foot_keeps_still_on_the_ground(string name, float pixelsPerSecond)
    {
        // A planted foot must slip back as fast as the body runs on. At 850 pixels a second, X
        // falls by 8.5 per 0.01 s sample; at -637.5 it rises by 6.375.
        const float step = 0.01f;
        var clip = MoveSet.Of("fists")[name];
        Vector3[] foot = [.. Enumerable.Range(0, (int)(clip.Duration / step)).Select(frame => clip.At(frame * step).NearFoot)];

        // Two neighbouring samples at exactly Y -14 count as planted. NotEmpty then matters, since
        // Assert.All would pass on an empty list.
        var planted = foot.Zip(foot[1..]).Where(pair => pair is ({ Y: -14 }, { Y: -14 })).ToList();

        Assert.NotEmpty(planted);
        Assert.All(planted, pair => Assert.Equal(pair.First.X, pair.Second.X + pixelsPerSecond * step, 0.1f));
    }

    [Fact]
    public void Each_blow_of_a_chain_lands_while_the_victim_still_reels()
    {
        const float recoil = 0.15f;
        foreach (string name in LookBook.Shipped.Names.Select(look => FighterAsset.Named(look).Look.Moves).Distinct())
        {
            var moves = MoveSet.Of(name);
            // The last event of a clip marks its end, so it sets the time here and is skipped
            // among the blows below. If attack1 ends at 0.5 and attack2 strikes at 0.1, that blow
            // falls at 0.6 of the chain.
            float reeling = moves["hit1"].Events[^1].Time + recoil;
            List<float> blows = [];
            float start = 0;
            foreach (var events in Enumerable.Range(1, 3).Select(strike => moves[$"attack{strike}"].Events))
            {
                blows.AddRange(events.SkipLast(1).Select(blow => start + blow.Time));
                start += events[^1].Time;
            }

            Assert.True(blows.Zip(blows[1..], (first, next) => next - first).Max() < reeling, name);
        }
    }

    [Theory]
    [InlineData(0.76f, 80)]
    [InlineData(1.36f, 80)]
    [InlineData(1, 300)] // out of reach, so the hand slides up the shaft
    public void The_second_hand_finds_the_shaft_on_any_build(float width, float holdAt)
    {
        var build = new Build(width, width, 1, 1);
        var rig = new Rig(build);

        rig.Assume(MoveSet.Of("pole").PoseCalled("stance") with { HoldAt = holdAt });

        // The palm is carried into the weapon's own space, where the shaft runs along X = 0. Y is
        // left unchecked, so the hand may slide.
        var palm = Vector2.Transform(new Vector2(0, 16 * Tailor.HandSize(build)), rig[Bone.Fist]);
        Matrix3x2.Invert(rig[Bone.Weapon, Side.Far], out var toWeapon);
        Assert.Equal(0, Vector2.Transform(palm, toWeapon).X, 0.5f);
    }
}
