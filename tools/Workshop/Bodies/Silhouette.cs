using TenBanners.Game.Combat;
using TenBanners.Game.Fighters;
using TenBanners.Game.Fighters.Rigging;

namespace TenBanners.Workshop.Bodies;

/// <summary>A fighter's head and torso as it stands now, filled into cells of a pixel on a grid of the stage.</summary>
sealed class Silhouette
{
    /// <summary>The cells are a pixel of the fighters' art wide; the grid spans 8 units about a middle, and 4 up.</summary>
    const float Cell = 1 / Picture.PixelsPerUnit;
    const float Width = 8, Height = 4;
    const int Columns = (int)(Width / Cell), Rows = (int)(Height / Cell);

    readonly bool[] _filled = new bool[Columns * Rows];
    readonly float _left;

    /// <summary>Poses a fighter's core as the match shows it at this step, on a grid about the x of a middle.</summary>
    public Silhouette(Fighter fighter, float middle)
    {
        _left = middle - Width / 2;
        var puppet = fighter.Body.Children.OfType<Puppet>().First();
        var rig = new Rig(puppet.Asset.Look.Build);
        rig.Assume(puppet.Pose);
        foreach (var (bone, points) in BodyRoom.Outlines(puppet.Asset.Look))
        {
            var matrix = rig[bone];
            if (matrix == default) continue;

            Fill([.. points.Select(point => OnStage(fighter, Vector2.Transform(point, matrix)))]);
        }
    }

    /// <summary>The share of this silhouette that the other covers.</summary>
    public float CoveredBy(Silhouette other)
    {
        int area = 0, covered = 0;
        for (int i = 0; i < _filled.Length; i++)
        {
            if (!_filled[i]) continue;

            area++;
            if (other._filled[i]) covered++;
        }

        return area == 0 ? 0 : (float)covered / area;
    }

    /// <summary>From the puppet's pixels, y down and facing +x, to the grid's cells.</summary>
    Vector2 OnStage(Fighter fighter, Vector2 pixel) => new(
        (fighter.Body.X + fighter.Facing * pixel.X * Cell - _left) / Cell,
        (fighter.Body.Y - pixel.Y * Cell) / Cell);

    /// <summary>Fills a polygon row by row, between pairs of crossings at the middle of each row.</summary>
    void Fill(Vector2[] polygon)
    {
        List<float> crossings = [];
        int lowest = Math.Max(0, (int)polygon.Min(point => point.Y)), highest = Math.Min(Rows - 1, (int)polygon.Max(point => point.Y));
        for (int row = lowest; row <= highest; row++)
        {
            float y = row + 0.5f;
            crossings.Clear();
            for (int i = 0; i < polygon.Length; i++)
            {
                var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
                if ((a.Y <= y) == (b.Y <= y)) continue;

                crossings.Add(a.X + (y - a.Y) / (b.Y - a.Y) * (b.X - a.X));
            }

            crossings.Sort();
            for (int i = 0; i + 1 < crossings.Count; i += 2)
            {
                int from = Math.Max(0, (int)MathF.Ceiling(crossings[i] - 0.5f));
                int to = Math.Min(Columns - 1, (int)MathF.Floor(crossings[i + 1] - 0.5f));
                for (int column = from; column <= to; column++) _filled[row * Columns + column] = true;
            }
        }
    }
}
