namespace TenBanners.Game.Foundation.Data.Tournament;
/// <summary>How a bout, or the whole tournament, went for a fighter. Saved by value.</summary>
public enum Type
{
    /// <summary>Not decided yet.</summary>
    Ready,

    Win,
    Lose,
}
