using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;
using TenBanners.Workshop.Soak;

namespace TenBanners.Workshop.Driving;

/// <summary>In a training match, has one side cast its skills at the other, who stands still.</summary>
public sealed class Sparring(Driver game, CharacterType side)
{
    /// <summary>More than any one blow takes.</summary>
    const float VictimHealth = 5000;

    const float LongestCast = 8;

    readonly Referee _referee = new(game);
    readonly Fighter _caster = game.Match.FighterOf(side);

    bool IsOver =>
        IsAtRest(_caster) && IsAtRest(_caster.Opponent) && game.Match.GameState == GameState.Playing && _referee.Leftover is null;

    /// <summary>The numbers of the skills that a fighter has.</summary>
    public static IEnumerable<int> SkillsOf(CharacterId id) => Enumerable.Range(1, TemplateBook.Shipped[id].LimitSkill switch
    {
        LimitSkill.Skill1 => 1,
        LimitSkill.Skill2 => 2,
        _ => 3,
    });

    /// <summary>Plays a skill, without critical hits, until all is calm again. It is a fault if that never comes.</summary>
    /// <param name="skill">1, 2 or 3.</param>
    /// <param name="from">Where the caster stands; the victim stands as far from the middle on the other side.</param>
    /// <param name="eachStep">Is told the number of every step that was played.</param>
    /// <returns>The health that the victim lost, with the step in which it did.</returns>
    public List<(int Step, float Damage)> Cast(int skill, float from, Action<int>? eachStep = null)
    {
        var victim = _caster.Opponent;
        Begin(skill, from);
        List<(int, float)> blows = [];
        for (int step = 1; !IsOver && step < LongestCast * Time.StepsPerSecond; step++)
        {
            victim.Hp = VictimHealth;
            game.Step();
            _referee.Watch();
            if (victim.Hp < VictimHealth) blows.Add((step, VictimHealth - victim.Hp));
            eachStep?.Invoke(step);
        }

        _referee.RequireCalm();
        _referee.Require(IsOver, $"skill {skill} never gave control back");
        return blows;
    }

    /// <summary>Stands the two apart, and lets the camera catch up.</summary>
    public void Place(float from, float seconds)
    {
        (_caster.Body.X, _caster.Opponent.Body.X) = (from, -from);
        game.Wait(seconds);
    }

    static bool IsAtRest(Fighter fighter) =>
        fighter is { State: PlayerState.IDLE, Animator.State: FighterMove.Idle, IsAirborne: false };

    void Begin(int skill, float from)
    {
        Place(from, Time.FixedStep);
        (_caster.Mp, _caster.Critical) = (_caster.MaxMp, 0);
        if (_caster is Enemy enemy) enemy.AiAction(skill == 1 ? AiType.Skill1 : skill == 2 ? AiType.Skill2 : AiType.Skill3);
        else game.Tap(skill == 1 ? Key.U : skill == 2 ? Key.I : Key.O);

        game.WaitUntil(() => _caster.IsInSkill, limit: 1);
    }
}
