namespace TenBanners.Game.Combat;

/// <summary>An effect as it is authored, in no element yet.</summary>
/// <param name="Duration">Seconds until it hides; for a loop, until it has opened.</param>
/// <param name="Layers">From back to front.</param>
/// <param name="With">Other recipes whose layers are drawn under these.</param>
/// <param name="Loops">Stays until it is hidden.</param>
/// <param name="Flies">A shot: it turns to face its flight, and leaves its trails behind.</param>
/// <param name="CloseUp">Seen in cinematics, so baked a second time for their zoom.</param>
/// <param name="Stretch">Lengthens the layers that stretch.</param>
/// <param name="Sound">Played each time it is shown.</param>
public sealed record EffectRecipe(
    float Duration,
    IReadOnlyList<EffectLayer>? Layers = null,
    IReadOnlyList<string>? With = null,
    bool Loops = false,
    bool Flies = false,
    bool CloseUp = false,
    float Stretch = 1,
    SoundType? Sound = null);
