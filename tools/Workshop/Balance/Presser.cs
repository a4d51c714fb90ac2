using TenBanners.Engine.Input;

namespace TenBanners.Workshop.Balance;

/// <summary>A player who knows one button: taps attack as fast as a thumb can, and never moves, blocks or casts.</summary>
public sealed class Presser(Driver game) : Contender(game)
{
    const int StepsBetweenTaps = 6;

    int _step;

    public override void Play()
    {
        if (_step++ % StepsBetweenTaps == 0) Tap(Key.J);
    }
}
