/*
 * Sends clip events straight to an opponent's skill script, without waiting for its animation to
 * reach them. The hop test counts the steps of a rise; the other strikes a caster out of its skill
 * first and then raises one late step, to see whether it still shows anything and that it does no
 * harm.
 */
using TenBanners.Engine.Animation;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

public sealed class FactionSkillStepTests
{
    [Theory]
    [InlineData(CharacterId.MummiesLeader5, 1, 0.1f)] // the pharaoh's stiff little hop
    [InlineData(CharacterId.MummiesSoldier1, 2, 0.15f)]
    public void A_hop_rises_so_high_in_so_long(CharacterId id, float rise, float seconds)
    {
        using var game = Driver.StartMatch(new Bout(Enemy: id));
        var steps = EventsOf(game.Enemy);
        int stepsToTop = (int)MathF.Round(seconds * Time.StepsPerSecond);

        steps.Raise(new ClipEvent(0, "StartJump"));
        game.Step(stepsToTop - 1);
        // One step before the top the body must be past half the rise yet at least 0.01 below it,
        // so a hop that arrives early fails as surely as a late one.
        Assert.InRange(game.Enemy.Body.Y, 0.5f * rise, rise - 0.01f);
        game.Step();
        Assert.Equal(rise, game.Enemy.Body.Y);
    }

    [Theory]
    [InlineData(CharacterId.MummiesSoldier1, "Skill2Instance", true)] // the sweep is laid all the same, harmless
    [InlineData(CharacterId.PinkLeader4, "Skill3Instance", true)]
    [InlineData(CharacterId.MummiesSoldier1, "Skill2Damage", false)]
    [InlineData(CharacterId.MummiesLeader3, "Skill3Damage", false)]
    [InlineData(CharacterId.MummiesLeader2, "Skill2Instance", false)]
    [InlineData(CharacterId.PinkSoldier1, "Skill2Instance", false)]
    [InlineData(CharacterId.MummiesLeader5, "Skill3Instance", false)]
    public void Once_struck_out_of_its_skill_a_caster_only_shows_what_needs_no_skill(CharacterId id, string step, bool acts)
    {
        using var game = Driver.StartMatch(new Bout(Enemy: id));
        game.Place(-1, 1);
        game.Enemy.Mp = game.Enemy.MaxMp;
        // The skill cast here need not be the one whose step is raised later: PinkLeader4 casts
        // Skill2 and then receives a step of Skill3.
        game.Enemy.AiAction(id == CharacterId.MummiesLeader5 ? AiType.Skill3 : AiType.Skill2);
        game.WaitUntil(() => game.Enemy.IsInSkill, limit: 1);
        // The blow waits until the match is back in play, after the skill's opening has held it.
        game.WaitUntil(() => game.Match.GameState == GameState.Playing, limit: 2);
        game.Enemy.Suffer(1);
        Assert.NotEqual(PlayerState.SKILL, game.Enemy.State);

        float health = game.Player.Hp;
        // Counted after the blow, so that only an effect made by the raised step can change the
        // number.
        int shown = game.All<VisualEffect>().Count();
        EventsOf(game.Enemy).Raise(new ClipEvent(0, step, Argument: 1));

        Assert.Equal(acts ? shown + 1 : shown, game.All<VisualEffect>().Count());
        // A second of play gives a delayed hit time to land before health is compared.
        game.Wait(1);
        Assert.Equal(health, game.Player.Hp);
    }

    static EventReceiver EventsOf(Fighter fighter) => new(fighter.Body.Get<BaseSkill>()!);
}
