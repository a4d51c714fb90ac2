namespace TenBanners.Game.Foundation.Data;

/// <summary>The ways to reach a match.</summary>
public enum ModeType
{
    None,
    Story,
    Versus,
    Tournament,
    Training,
}
