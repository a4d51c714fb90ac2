/*
 * Holds one SDL texture, filled piece by piece from premultiplied bitmaps. The constructor throws
 * if SDL refuses, so Handle isn't null afterwards; with straight alpha, Upload converts the pixels
 * on their way in.
 */
using SDL;
using TenBanners.Engine.Rendering;
using static SDL.SDL3;

namespace TenBanners.Desktop;

/// <summary>A texture of an <see cref="SdlRenderer"/>.</summary>
sealed unsafe class SdlTexture : ITexture
{
    readonly bool _straightAlpha;

    public SdlTexture(SDL_Renderer* renderer, int width, int height, bool straightAlpha)
    {
        _straightAlpha = straightAlpha;
        Handle = SDL_CreateTexture(renderer, SdlRenderer.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (Handle is null) throw new CannotRunException($"the graphics card refused a texture ({SDL_GetError()}).");
    }

    public SDL_Texture* Handle { get; }

    public void Upload(int x, int y, Bitmap bitmap)
    {
        var place = new SDL_Rect { x = x, y = y, w = bitmap.Width, h = bitmap.Height };
        // The conversion works on a copy, so the caller's bitmap stays premultiplied.
        fixed (uint* pixels = _straightAlpha ? Array.ConvertAll(bitmap.Pixels.ToArray(), Straighten) : bitmap.Pixels)
        {
            SDL_UpdateTexture(Handle, &place, (nint)pixels, bitmap.Width * sizeof(uint));
        }
    }

    public void Dispose() => SDL_DestroyTexture(Handle);

    /// <summary>
    /// Pixel 0x80400000 has alpha 128, and its channel of 64 becomes 64 * 255 / 128 = 127, giving
    /// 0x807F0000. Zero alpha returns early, as it can't divide. The cap at 255 keeps a channel
    /// larger than its alpha from spilling into its neighbour.
    /// </summary>
    static uint Straighten(uint pixel)
    {
        uint alpha = pixel >> 24;
        return alpha == 0 ? 0 : alpha << 24 | Channel(16) | Channel(8) | Channel(0);

        uint Channel(int shift) => Math.Min(255, (pixel >> shift & 255) * 255 / alpha) << shift;
    }
}
