namespace TenBanners.Game.Foundation.Checking;

/// <summary>Which recording plays for each sound and each piece of music.</summary>
static class SoundCheck
{
    public static void Check(ContentFolder content, Faults faults) => faults.Try(() => AudioData.Load(content));
}
