namespace TenBanners.Game.Combat;

/// <summary>Where a match stands.</summary>
public enum GameState
{
    /// <summary>Until the ready banner has gone.</summary>
    Began,
    Playing,

    /// <summary>A cinematic or a knock-down holds the timer, the controls, the opponent's mind and the projectiles.</summary>
    Motion,

    /// <summary>After a knock-out, a time-out or quitting.</summary>
    End,
}
