/*
 * Lets an enemy fire its volley at the player and records, step by step, how much each shot takes
 * and whether it pushes.
 */
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

public sealed class VolleyTests
{
    const float VolleySeconds = 3;

    /// <summary>The reaction to a blow that pushes; a light blow only makes the victim flinch.</summary>
    const int ThrownBack = 3;

    [Fact]
    public void A_volley_of_five_takes_a_fifth_a_shot_and_only_the_first_shot_does_not_push()
    {
        using var game = Driver.StartMatch(new Bout(Enemy: CharacterId.MonksLeader4));
        game.Place(-3, 3);
        var context = GameControl.Instance;
        // One shot's damage, used as the unit for the blows. Critical is set to 0 below because a
        // doubled blow would count as 2.
        float fifth = context.GetDamageRatio.Skill2 / 5 * context.GetCharacterStats(CharacterId.MonksLeader4).Damage;
        (game.Enemy.Mp, game.Enemy.Critical) = (game.Enemy.MaxMp, 0);
        game.Enemy.AiAction(AiType.Skill2);

        List<(float Share, bool Pushed)> blows = [];
        for (int step = 0; step < VolleySeconds * Time.StepsPerSecond; step++)
        {
            // Refilled before each step, so that the loss measured after it belongs to that step
            // alone.
            game.Player.Hp = game.Player.MaxHp;
            game.Step();
            float lost = game.Player.MaxHp - game.Player.Hp;
            if (lost > 0) blows.Add((MathF.Round(lost / fifth, 3), game.Player.Animator.BoolHit == ThrownBack));
        }

        Assert.Equal([(1f, false), (1f, true), (1f, true), (1f, true), (1f, true)], blows);
    }
}
