using System.Reflection;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

/// <summary>The marshal's rush: he ends a step short of his foe, and brings his charge along, unless his script is reset on the way.</summary>
public sealed class DashToTargetTests
{
    const float PlayerX = -3, EnemyX = 4;

    /// <summary>1.5 short of the player, coming from the right.</summary>
    const float Arrival = PlayerX + 1.5f;

    [Fact]
    public void The_rush_ends_a_step_short_of_the_foe_and_brings_the_charge_to_the_blade()
    {
        using var game = StartRush();
        game.Wait(0.3f);

        Assert.Equal(Arrival, game.Enemy.Body.X, 3);
        var charge = RushCharge(game);
        Assert.True(charge.Active);
        Assert.Equal(Arrival - 1, charge.Position.X, 3);
        Assert.Equal(1.5f, charge.Position.Y, 3);
    }

    [Fact]
    public void A_reset_during_the_rush_leaves_him_short_and_hides_the_charge_where_it_was()
    {
        using var game = StartRush();
        var charge = RushCharge(game);
        var gathered = charge.Position;

        ResetScript(game);
        float stoppedAt = game.Enemy.Body.X;
        game.Wait(0.3f);

        Assert.InRange(stoppedAt, Arrival + 0.01f, EnemyX - 0.01f);
        Assert.Equal(stoppedAt, game.Enemy.Body.X, 3);
        Assert.False(charge.Active);
        Assert.Equal(gathered, charge.Position);
    }

    /// <summary>A match in which the marshal has just set off.</summary>
    static Driver StartRush()
    {
        var game = Driver.StartMatch(new Bout(Enemy: CharacterId.SamuraiLeader5));
        game.Place(PlayerX, EnemyX);
        game.Enemy.Mp = game.Enemy.MaxMp;
        game.Enemy.AiAction(AiType.Skill3);
        game.WaitUntil(() => game.Enemy.Body.X != EnemyX, limit: 3);
        return game;
    }

    /// <summary>
    /// What the fighter calls when it is struck or stopped. Those also halt the body's moves on their own account, so the
    /// script's reset is called alone here: it must stop the rush by itself.
    /// </summary>
    static void ResetScript(Driver game) =>
        typeof(BaseSkill).GetMethod("Reset", BindingFlags.Instance | BindingFlags.NonPublic)!
            .Invoke(game.Enemy.Body.Get<BaseSkill>(), null);

    /// <summary>The charge of the rush, which is the only spiral in his pool.</summary>
    static Node RushCharge(Driver game) =>
        game.Enemy.Body.Parent!.All<VisualEffect>().Single(effect => effect.Name == "charge-spiral" && effect.Active);
}
