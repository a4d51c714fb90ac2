/*
 * Checks how the computer opponent picks and carries out its moves. Minds.Only builds a mind whose
 * tables hold just the given moves, or nothing when called without any, and a test then swaps in
 * the one part it is about. Minds.Fight puts that mind into a versus match, so whatever the
 * opponent does can be traced to that part. Waits on its state or on its Decisions counter tell
 * when a choice has been made.
 */
using TenBanners.Engine.Input;
using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

public sealed class OpponentTests
{
    [Fact]
    public void It_walks_up_to_the_player_and_plays_its_whole_chain()
    {
        // Walking is the only move in the tables, so the attack must follow from coming within
        // reach, not from a choice of its own.
        using var game = Minds.Fight(Minds.Only(AiType.Move));
        game.WaitUntil(() => game.Enemy.State == PlayerState.ATTACK, limit: 2);
        Assert.InRange(game.Enemy.Body.X - game.Player.Body.X, 1.3f, 1.5f);
        Assert.Equal(5, game.BlowsOn(game.Player, 1.8f).Count);
    }

    /// <summary>
    /// The rows fit a dash of 7 that must end at least 1.5 from the player. From 4 it ends at -3;
    /// from 6.5 it would end at -0.5 and is carried on to -1.5. From -4 with the player at -9.5
    /// there is no room beyond, so it stops short at -8.
    /// </summary>
    [Theory]
    [InlineData(0, 6.5f, -1.5f)] // would end just past the player
    [InlineData(0, 4, -3)]
    [InlineData(-9.5f, -4, -8)] // no room behind the player
    [InlineData(0, 2.5f, 2.5f)] // too near to dash
    [InlineData(0, 7, 7)] // too far
    public void Its_dash_never_ends_on_the_player(float player, float from, float to)
    {
        using var game = Minds.Fight(Minds.Only(AiType.Dash));
        game.Place(player, from);
        // The opponent is idle before it dashes as well as after. Without this pause the next wait
        // could end at once and the starting place would be read as the end.
        game.Wait(0.1f);
        game.WaitUntil(() => game.Enemy.State == PlayerState.IDLE);
        Assert.Equal(to, game.Enemy.Body.X, 0.01f);
    }

    [Theory]
    [InlineData(0, FighterMove.Buff)]
    [InlineData(1, FighterMove.RunFront)]
    [InlineData(2, FighterMove.Defense)]
    [InlineData(3, FighterMove.JumpFront)]
    [InlineData(4, FighterMove.Skill1)]
    [InlineData(5, FighterMove.Skill2)]
    public void It_decides_by_the_table_of_its_mana(int band, FighterMove move)
    {
        var mind = Minds.Only();
        // Each band gets a table with a different single move, so the animation gives away which
        // table was read. The moves need not suit the band: Defense, for instance, merely marks
        // the table for dash mana.
        var tables = new[] { AiType.Buff, AiType.Move, AiType.Defense, AiType.Jump, AiType.Skill1, AiType.Skill2 }
            .Select(type => Minds.Only(type).AiBase.StatsMp0)
            .ToArray();
        using var game = Minds.Fight(mind with
        {
            AiBase = mind.AiBase with
            {
                StatsMp0 = tables[0],
                StatsMp1 = tables[1],
                StatsMpDash = tables[2],
                StatsMp2 = tables[3],
                StatsMp3 = tables[4],
            },
            AiFull = mind.AiFull with { StatsNoTransform = tables[5] },
        });
        var costs = game.Match.MpRatio;
        // Mana is set to exactly the cost that opens the band, so the limits are tested as
        // inclusive: band 2 has just the cost of a dash and must read StatsMpDash.
        game.Enemy.Mp = new[] { 0, costs.Skill1, costs.Dash, costs.Skill2, costs.Skill3, game.Enemy.MaxMp }[band];
        game.WaitUntil(() => game.Enemy.Animator.State == move, limit: 0.5f);
    }

    [Fact]
    public void A_fighter_without_skill_3_passes_over_it_in_the_table()
    {
        var mind = Minds.Only();
        // At 99 to 1, skill 3 would be drawn nearly every time if it were not passed over, so
        // seeing skill 2 is hardly luck.
        AiStats[] table = [new() { AiType = AiType.Skill3, Percent = 99 }, new() { AiType = AiType.Skill2, Percent = 1 }];
        using var game = Minds.Fight(mind with { AiFull = mind.AiFull with { StatsNoTransform = table } }, CharacterId.MonksSoldier1);
        // Full mana makes the opponent read StatsNoTransform, the table replaced above.
        game.Enemy.Mp = game.Enemy.MaxMp;
        game.WaitUntil(() => game.Enemy.IsInSkill, limit: 0.5f);
        game.Step();
        Assert.Equal(FighterMove.Skill2, game.Enemy.Animator.State);
    }

    [Fact]
    public void It_charges_to_the_cost_of_a_move_and_does_not_charge_twice_running()
    {
        using var game = Minds.Fight(Minds.Only(AiType.Buff));
        game.Enemy.Mp = 0;
        game.WaitUntil(() => game.Enemy.State == PlayerState.BUFF);
        game.WaitUntil(() => game.Enemy.State == PlayerState.IDLE);
        var costs = game.Match.MpRatio;
        float[] goals = [costs.Skill1, costs.Dash, costs.Skill2, costs.Skill3, game.Enemy.MaxMp];
        // Which cost it charges to is left open, so any of the five will do. It may overshoot by
        // less than 1 but not fall short: for a goal of 50, 50.4 would pass and 49.9 would not.
        Assert.Contains(goals, goal => game.Enemy.Mp - goal is >= 0 and < 1);

        int decisions = game.Enemy.Decisions;
        game.WaitUntil(() => game.Enemy.Decisions > decisions);
        // Buff is still the only move in the tables, so a decision that leaves it idle means the
        // second charge was refused.
        Assert.Equal(PlayerState.IDLE, game.Enemy.State);
    }

    [Fact]
    public void It_blocks_a_shot_that_it_sees_coming_for_about_a_second()
    {
        var mind = Minds.Only();
        // The ordinary tables are empty and only the defence is certain to react, so a block can
        // only be an answer to the shot.
        using var game = Minds.Fight(mind with { AiDefense = mind.AiDefense with { Percent = 100 } });
        game.Tap(Key.U);
        game.WaitUntil(() => game.Enemy.State == PlayerState.DEFEND, limit: 1);
        // WaitUntil returns the seconds that passed, which here is how long the block was held.
        Assert.Equal(1, game.WaitUntil(() => game.Enemy.State != PlayerState.DEFEND), 0.05f);
        // At least 1 health must be lost, which proves that the shot arrived during the block; at
        // most 3 shows that the block softened it.
        Assert.InRange(game.Enemy.MaxHp - game.Enemy.Hp, 1, 3);
    }

    [Theory]
    [InlineData(AiType.Move, PlayerState.MOVE)]
    [InlineData(AiType.Defense, PlayerState.DEFEND)]
    public void A_break_in_that_falls_due_in_a_walk_or_a_block_does_not_end_its_decisions(AiType move, PlayerState state)
    {
        var mind = Minds.Only(move);
        // The break-in is certain to be tried, but its own tables are empty. The risk is that it
        // uses up the opponent's turn without a move and no further decision follows.
        using var game = Minds.Fight(mind with { AiBreaking = mind.AiBreaking with { Percent = 100 } });
        game.WaitUntil(() => game.Enemy.State == state);
        int decisions = game.Enemy.Decisions;
        // The key goes down only once the walk or block has begun, so that the break-in falls due
        // in the middle of it.
        game.KeyDown(Key.K);
        game.WaitUntil(() => game.Enemy.Decisions > decisions, limit: 3);
    }

    [Fact]
    public void It_counters_as_soon_as_it_has_recovered()
    {
        var mind = Minds.Only();
        // A Duration of 100 keeps ordinary decisions out of the way, so an attack within 0.1
        // seconds of recovery must be the counter.
        using var game = Minds.Fight(mind with { CounterAttack = 100, AiBase = mind.AiBase with { Duration = 100 } });
        game.Enemy.Suffer(1);
        // The hit leaves the fighters apart, so they are put 1 apart, within striking reach,
        // before the opponent recovers.
        game.Place(0, 1);
        game.WaitUntil(() => game.Enemy.State == PlayerState.IDLE);
        game.WaitUntil(() => game.Enemy.State == PlayerState.ATTACK, limit: 0.1f);
    }
}
