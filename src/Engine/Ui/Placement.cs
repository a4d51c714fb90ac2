using TenBanners.Engine.Rendering;

namespace TenBanners.Engine.Ui;

/// <summary>The ways to place a widget in its parent, in layout pixels with y down.</summary>
public static class Placement
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>By its top left corner, from the parent's. It still scales about its middle.</summary>
        public T At(float left, float top, float width, float height) =>
            widget.Place(Anchor.TopLeft, Anchor.Centre, new(left + width / 2, top + height / 2), new(width, height));

        /// <summary>By its middle, from the parent's.</summary>
        public T Centred(float x, float y, float width, float height) => widget.Pin(Anchor.Centre, x, y, width, height);

        /// <summary>By one of its <see cref="Anchor"/> points, from the same point of the parent. It scales about that point.</summary>
        public T Pin(Vector2 anchor, float x, float y, float width, float height) =>
            widget.Place(anchor, anchor, new(x, y), new(width, height));

        /// <summary>Over the whole parent, but for a margin.</summary>
        public T Fill(float margin) => widget.Fill(margin, margin, margin, margin);

        /// <inheritdoc cref="Fill{T}(T, float)"/>
        public T Fill(float left, float top, float right, float bottom)
        {
            widget.Place(Anchor.TopLeft, Anchor.Centre, new Vector2(left - right, top - bottom) / 2, -new Vector2(left + right, top + bottom));
            widget.Anchors = new Box(Vector2.Zero, Vector2.One);
            return widget;
        }

        /// <summary>Gives it a size, for a parent that arranges its children.</summary>
        public T Sized(float width, float height) => widget.Centred(0, 0, width, height);

        /// <summary>Makes it start inactive.</summary>
        public T Hidden()
        {
            widget.Active = false;
            return widget;
        }

        T Place(Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
        {
            (widget.Anchors, widget.Pivot, widget.Position, widget.Size) = (new Box(anchor, anchor), pivot, position, size);
            return widget;
        }
    }
}
