namespace TenBanners.Game.Foundation.Data;

/// <summary>What the opponent can decide to do.</summary>
public enum AiType
{
    /// <summary>Charge mana.</summary>
    Buff,

    Move,
    Defense,
    Jump,
    Skill1,
    Dash,
    Skill2,
    Skill3,
}
