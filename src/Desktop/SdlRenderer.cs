/*
 * Draws the engine's draw lists through an SDL renderer that it owns and destroys. For a frame,
 * the caller sets Viewport, calls Render, may read the picture back with ReadPixels, and then
 * calls Present. The engine's colours are premultiplied; under the software renderer, vertices,
 * textures and blend modes must all switch to straight alpha together, which is why one flag
 * steers all three.
 */
using SDL;
using TenBanners.Engine.Rendering;
using static SDL.SDL3;

namespace TenBanners.Desktop;

/// <summary>Hands draw lists to SDL, a batch a call.</summary>
public sealed unsafe class SdlRenderer : IRenderer, IDisposable
{
    /// <summary>
    /// Alpha sits in the top byte of each uint. SdlTexture's uploads, the window icon and
    /// ReadPixels share this format, and SkiaRasteriser paints in the matching byte order, so a
    /// change here must reach them all.
    /// </summary>
    internal const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    readonly SDL_Renderer* _renderer;

    /// <summary>SDL's software renderer draws premultiplied triangles wrongly, so it is fed straight alpha.</summary>
    readonly bool _straightAlpha;

    /// <summary>
    /// Scratch space that Straighten reuses from frame to frame; it only grows, to twice the need,
    /// so that slowly growing lists don't allocate each time.
    /// </summary>
    Vertex[] _straightVertices = [];

    internal SdlRenderer(SDL_Renderer* renderer)
    {
        _renderer = renderer;
        _straightAlpha = SDL_GetRendererName(renderer) == "software";

        // Left to choose, SDL would scan every vertex of the frame for each batch.
        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, Clamp, Clamp);
    }

    /// <summary>The part of the window that shows the game; the rest stays black.</summary>
    internal Box Viewport { get; set; }

    public ITexture CreateTexture(int width, int height) => new SdlTexture(_renderer, width, height, _straightAlpha);

    public void Render(DrawList list)
    {
        var viewport = ToRect(Viewport);
        SDL_SetRenderViewport(_renderer, &viewport);
        SDL_SetRenderClipRect(_renderer, null);
        // Clearing ignores the viewport, so the bars around the game are wiped as well.
        SDL_RenderClear(_renderer);

        fixed (Vertex* vertices = _straightAlpha ? Straighten(list.Vertices) : list.Vertices)
        fixed (int* indices = list.Indices)
        {
            foreach (var batch in list.Batches)
            {
                var texture = ((SdlTexture)batch.Texture).Handle;
                var clip = ToRect(batch.Clip);
                SDL_SetRenderClipRect(_renderer, &clip);
                SDL_SetTextureBlendMode(texture, ModeOf(batch.Blend));
                // Indices count from the start of the whole vertex array, so only the index
                // pointer moves with the batch. The cast holds only while Vertex has the memory
                // layout of SDL_Vertex.
                SDL_RenderGeometry(_renderer, texture, (SDL_Vertex*)vertices, list.Vertices.Length, indices + batch.FirstIndex, batch.IndexCount);
            }
        }
    }

    public void Present() => SDL_RenderPresent(_renderer);

    /// <summary>Reads back a part of what was rendered and not yet presented, waiting until it is all drawn.</summary>
    public Bitmap ReadPixels(Box part)
    {
        var rect = ToRect(part);
        var surface = SDL_RenderReadPixels(_renderer, &rect);
        if (surface is null) throw new CannotRunException($"the picture can't be read ({SDL_GetError()}).");

        // SDL clips the request to what it can read, so the size comes from the surface and not
        // from the part asked for.
        var bitmap = new Bitmap(surface->w, surface->h);
        fixed (uint* pixels = bitmap.Pixels)
        {
            SDL_ConvertPixels(bitmap.Width, bitmap.Height, surface->format, surface->pixels, surface->pitch, Format, (nint)pixels, bitmap.Width * sizeof(uint));
        }

        SDL_DestroySurface(surface);
        return bitmap;
    }

    public void Dispose() => SDL_DestroyRenderer(_renderer);

    internal void WaitForMonitor() => SDL_SetRenderVSync(_renderer, 1);

    /// <summary>
    /// Position and size are rounded separately, so the right edge follows from the width: Min.X =
    /// 0.4 and Width = 10.4 give x = 0 and w = 10, though the box ends at 10.8.
    /// </summary>
    static SDL_Rect ToRect(Box box) => new()
    {
        x = (int)MathF.Round(box.Min.X),
        y = (int)MathF.Round(box.Min.Y),
        w = (int)MathF.Round(box.Width),
        h = (int)MathF.Round(box.Height),
    };

    SDL_BlendMode ModeOf(Blend blend) => (SDL_BlendMode)(blend switch
    {
        Blend.Opaque => SDL_BLENDMODE_NONE,
        Blend.Additive => _straightAlpha ? SDL_BLENDMODE_ADD : SDL_BLENDMODE_ADD_PREMULTIPLIED,
        _ => _straightAlpha ? SDL_BLENDMODE_BLEND : SDL_BLENDMODE_BLEND_PREMULTIPLIED,
    });

    /// <summary>
    /// Divides each colour by its alpha, so (0.25, 0, 0, 0.5) becomes (0.5, 0, 0, 0.5). The floor
    /// of 1e-6 avoids a division by zero, and W is put back because the division changes it too.
    /// The result is a view of the scratch array, valid until the next call.
    /// </summary>
    ReadOnlySpan<Vertex> Straighten(ReadOnlySpan<Vertex> vertices)
    {
        if (_straightVertices.Length < vertices.Length) _straightVertices = new Vertex[2 * vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            var colour = vertices[i].Colour;
            _straightVertices[i] = vertices[i] with { Colour = (colour / Math.Max(colour.W, 1e-6f)) with { W = colour.W } };
        }

        return _straightVertices.AsSpan(0, vertices.Length);
    }
}
