using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;
using TenBanners.Game.Skills.Enemies;
using TenBanners.Tests.Game.Combat;

namespace TenBanners.Tests.Game.Skills;

/// <summary>The soldiers and leaders of Cloudbell Temple.</summary>
public sealed class MonksSkillTests : SkillTable<MonksSkillTests>
{
    public override IEnumerable<SkillRow> Rows =>
    [
        new(typeof(MonksSoldierSkill), Skill2),
        new(typeof(MonksLeader1Skill), Skill2),
        new(typeof(MonksLeader2Skill), Skill2),
        new(typeof(MonksLeader3Skill), 2 * Skill2 * 0.25f + Skill2 * 0.5f),
        new(typeof(MonksLeader4Skill), 5 * Skill2 / 5),
        new(typeof(MonksLeader5Skill), Skill2, 2 * Skill3 * 0.25f + Skill3 * 0.5f),
    ];

    [Theory]
    [InlineData(CharacterId.MonksSoldier1, false)] // a soldier who is struck lets the bead drop
    [InlineData(CharacterId.MonksLeader1, true)] // the bell hangs on until it fades by itself
    public void A_blow_between_raising_and_throwing_hides_the_shot_only_where_the_script_lets_go(CharacterId id, bool hangsOn)
    {
        using var game = Driver.StartMatch(new Bout(Enemy: id));
        game.Place(-5, 5);
        (game.Enemy.Mp, game.Enemy.Critical) = (game.Enemy.MaxMp, 0);
        game.Enemy.AiAction(AiType.Skill2);
        game.WaitUntil(() => game.Match.GameState == GameState.Motion, limit: 1);
        game.WaitUntil(() => game.Match.GameState == GameState.Playing, limit: 2);
        Assert.Single(game.All<BallAuto>());

        game.Enemy.Suffer(1);
        game.Step();
        Assert.Equal(hangsOn, game.All<BallAuto>().Any());

        game.Wait(1); // past the throw, which a struck fighter no longer makes
        Assert.Equal(game.Player.MaxHp, game.Player.Hp);
    }
}
