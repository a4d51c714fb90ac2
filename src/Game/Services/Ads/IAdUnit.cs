namespace TenBanners.Game.Services.Ads;

/// <summary>A slot that holds one ad at a time.</summary>
public interface IAdUnit
{
    event Action<AdEvent, AdInfo>? Reported;

    bool IsReady { get; }

    void Load();

    void Show();
}
