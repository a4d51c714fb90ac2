/*
 * Turns a table of expected totals into a theory with one case per fighter. Fighters picks those
 * whose script has a row, the theory casts their skills from each place on each side, and TotalOf
 * works out what the blows should sum to. A derived class supplies only Rows, and passes itself as
 * TTable so that static members can create it and read them.
 */
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Skills;

/// <summary>Casts every skill of every fighter whose script has a row in a table.</summary>
public abstract class SkillTable<TTable> : ISkillTable where TTable : SkillTable<TTable>, new()
{
    /// <summary>Where the caster stands: at the starting distance and within reach, facing each way.</summary>
    static readonly float[] Places = [-5, 5, -Fighter.Reach / 2, Fighter.Reach / 2];

    /// <summary>
    /// Fighters without a row are left out here, which is why the theory can take RowOf's result as
    /// not null.
    /// </summary>
    public static TheoryData<CharacterId> Fighters => [.. TemplateBook.Shipped.Fighters.Where(id => RowOf(id) is not null)];

    public abstract IEnumerable<SkillRow> Rows { get; }

    protected static Share Skill2 => new(1, 0);

    protected static Share Skill3 => new(0, 1);

    [Theory]
    [MemberData(nameof(Fighters))]
    public void Every_skill_deals_its_total_gives_control_back_and_leaves_nothing_behind(CharacterId id)
    {
        using var game = Driver.StartMatch(id.IsHero() ? new Bout(Player: id, Enemy: id) : new Bout(Enemy: id));
        float damage = GameControl.Instance.GetCharacterStats(id).Damage;
        // Only heroes can be cast from the player's side; the rest are tried as the opponent
        // alone.
        CharacterType[] sides = id.IsHero() ? [CharacterType.Player, CharacterType.Enemy] : [CharacterType.Enemy];
        foreach (var side in sides)
        {
            var sparring = new Sparring(game, side);
            foreach (var (skill, from) in Sparring.SkillsOf(id).SelectMany(_ => Places, (skill, from) => (skill, from)))
            {
                var blows = sparring.Cast(skill, from);
                // Dividing by the fighter's base damage leaves a plain ratio, comparable with the
                // table's.
                float dealt = blows.Sum(blow => blow.Damage) / damage;
                float total = TotalOf(RowOf(id)!, side, skill);
                Assert.True(
                    Math.Abs(dealt - total) < 0.005f,
                    $"Skill {skill} of the {side} at {from} dealt {dealt:0.###}, not {total:0.###}, in {blows.Count} blows.");
            }
        }
    }

    /// <summary>
    /// Two rows for one script in the same table make this throw.
    /// </summary>
    static SkillRow? RowOf(CharacterId id) =>
        new TTable().Rows.SingleOrDefault(row => row.Script.Name == TemplateBook.Shipped[id].Script);

    static float TotalOf(SkillRow row, CharacterType side, int skill)
    {
        var ratio = GameControl.Instance.GetDamageRatio;
        // AsEnemy replaces both totals at once, so a null Skill3 in it means zero and doesn't fall
        // back to the row's own.
        var (second, third) = side == CharacterType.Enemy && row.AsEnemy is { } totals ? totals : (row.Skill2, row.Skill3);
        return skill == 1 ? ratio.Skill1 : (skill == 2 ? second : third ?? default).Of(ratio);
    }
}
