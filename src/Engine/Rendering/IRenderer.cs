namespace TenBanners.Engine.Rendering;

/// <summary>Puts triangles on the screen.</summary>
public interface IRenderer
{
    ITexture CreateTexture(int width, int height);

    void Render(DrawList list);
}
