/*
 * Advances by one fixed step per Tick: Frame counts on even while Suspended, when Delta is 0 and
 * Elapsed therefore stands still.
 */
namespace TenBanners.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
sealed class Clock
{
    public long Frame { get; private set; }
    public double Elapsed { get; private set; }
    public float Delta { get; private set; }
    public float Scale { get; set; } = 1;
    public bool Suspended { get; set; }

    public void Tick()
    {
        Frame++;
        Delta = Suspended ? 0 : Time.FixedStep * Scale;
        Elapsed += Delta;
    }
}
