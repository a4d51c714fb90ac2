using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Spin;

/// <summary>A slot of the wheel: its prize, and its weight in the draw.</summary>
public sealed record SpinGift(Gift Gift, int Percent);
