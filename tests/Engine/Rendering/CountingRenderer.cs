/*
 * Creating a texture adds one to the count and disposing of it takes one off, so a test can see
 * whether what was made has been released.
 */
namespace TenBanners.Tests.Engine.Rendering;

/// <summary>Paints nothing, and counts the textures that it holds.</summary>
sealed class CountingRenderer : IRenderer
{
    public int Textures { get; private set; }

    public ITexture CreateTexture(int width, int height)
    {
        Textures++;
        return new Texture(this);
    }

    public void Render(DrawList list) { }

    sealed class Texture(CountingRenderer owner) : ITexture
    {
        public void Upload(int x, int y, Bitmap bitmap) { }

        /// <summary>
        /// Counts calls, so each texture must be disposed of only once.
        /// </summary>
        public void Dispose() => owner.Textures--;
    }
}
