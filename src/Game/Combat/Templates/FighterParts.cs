using TenBanners.Game.Fighters;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.Combat;

/// <summary>Who a skill script plays, and what was built around it.</summary>
sealed record FighterParts(
    CharacterId Id,
    CharacterType Side,
    CharacterTemplate Template,
    Puppet Puppet,
    FighterAnimator Animator,
    BasePool Pool,
    Node CameraTarget,
    Node Dust,
    Node? Arrow);
