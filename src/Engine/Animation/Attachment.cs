using TenBanners.Engine.Rendering;

namespace TenBanners.Engine.Animation;

/// <summary>A picture that follows a bone. A soft one also bends with the bone's <see cref="Flex"/>.</summary>
public readonly record struct Attachment(Picture Picture, int Bone, Colour Tint, bool IsSoft);
