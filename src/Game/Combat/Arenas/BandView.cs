namespace TenBanners.Game.Combat.Arenas;

/// <summary>A layer as wide as the arena. Mirror images continue it to both sides, so it has neither an end nor a seam.</summary>
sealed class BandView(Layer layer) : LayerView(layer)
{
    protected override void Paint(DrawList list, in DrawState state, Box seen)
    {
        var bounds = Picture.Bounds;
        var shown = bounds with { Max = bounds.Max with { Y = Math.Min(bounds.Max.Y, -seen.Min.Y * Picture.PixelsPerUnit) } };
        float width = bounds.Width / Picture.PixelsPerUnit;
        int last = (int)MathF.Round(seen.Max.X / width);
        for (int copy = (int)MathF.Round(seen.Min.X / width); copy <= last; copy++)
        {
            var tile = Matrix3x2.CreateScale(int.IsEvenInteger(copy) ? 1 : -1, 1) * Matrix3x2.CreateTranslation(copy * width, 0);
            list.Add(Picture, shown, shown, state.Within(tile).InPictureSpace);
        }
    }
}
