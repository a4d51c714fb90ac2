namespace TenBanners.Game.Foundation.Data;

/// <summary>A reward. Its value is an amount of gold or gems, or the <see cref="CharacterId"/> of a hero.</summary>
public sealed record Gift(GiftType Type, int Value);
