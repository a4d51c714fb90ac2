using TenBanners.Game.Combat;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Tests.Game.Combat;

public sealed class FreezeTests
{
    /// <summary>The elk mother's breath stiffens a player within ten units before the rime bites; further off, it does not.</summary>
    [Theory]
    [InlineData(5, true)] // ten apart: at the edge of the breath
    [InlineData(-0.75f, true)]
    [InlineData(5.5f, false)]
    public void The_freeze_makes_the_player_flinch_without_harm(float from, bool reaches)
    {
        using var game = Driver.StartMatch(new Bout(Enemy: CharacterId.SnowLeader5));
        var player = game.Match.Player;
        int? flinch = null;
        var blows = new Sparring(game, CharacterType.Enemy).Cast(3, from, step =>
        {
            if (flinch is null && player.State == PlayerState.HIT) flinch = step;
        });

        Assert.NotEmpty(blows);
        Assert.NotNull(flinch);
        Assert.Equal(reaches, flinch < blows[0].Step);
    }
}
