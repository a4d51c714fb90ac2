namespace TenBanners.Engine.Rendering;

/// <summary>Pixels that the renderer keeps.</summary>
public interface ITexture : IDisposable
{
    void Upload(int x, int y, Bitmap bitmap);
}
