using TenBanners.Engine.Ui;
using TenBanners.Game.Foundation.Data;

namespace TenBanners.Game.FrontEnd.Spin;

public sealed partial class Wheel
{
    const int Bulbs = 24;
    const float BulbRadius = 360;

    /// <summary>Bulbs to a wave of light, and waves a second at rest and while it spins.</summary>
    const float WaveLength = 6, RestingWaves = 0.6f, SpinningWaves = 3.5f;

    /// <summary>Over the last degrees of a slot a peg bends the pointer, which springs back at degrees a second.</summary>
    const float PegReach = 10, PointerBend = 26, PointerSpring = 320;

    readonly Widget _spinRect;
    readonly PrizeUi[] _slots;
    readonly Image[] _bulbs;
    readonly Image _pointer;
    float _wave;

    public Wheel(WheelSettings settings)
    {
        _settings = settings;
        Add(Kit.Glow(Palette.Amber.Faded(0.6f)).Sized(1500, 1500));
        Add(Kit.Rays(Palette.Gold.Faded(0.45f)).Sized(1400, 1400));
        Add(new Image(Art.Get("rewards/wheel-stand")).Centred(0, 346, 960, 340));
        _spinRect = Add(new Image(Art.Get("rewards/wheel-face")).Sized(680, 680));
        _slots = [.. settings.Gifts.Select(AddSlot)];
        Add(new Image(Art.Get("rewards/wheel-rim")).Sized(880, 880));
        _bulbs = [.. Enumerable.Range(0, Bulbs).Select(AddBulb)];
        _pointer = Add(new Image(Art.Get("rewards/wheel-pointer")).Centred(0, -392, 132, 176));
        _pointer.Pivot = new Vector2(0.5f, 0.325f);
    }

    /// <summary>Shows what the hero slot now offers.</summary>
    public void ShowOffer(Gift gift) => _slots[WheelSettings.HeroSlot].Show(gift);

    PrizeUi AddSlot(SpinGift slot, int index)
    {
        var spoke = _spinRect.Add(new Widget { Rotation = -index * SlotAngle });
        var prize = spoke.Add(new PrizeUi(116).Centred(0, -220, 116, 156));
        prize.Show(slot.Gift);
        return prize;
    }

    Image AddBulb(int index)
    {
        var place = MyMathf.RotateVector2(new Vector2(0, -BulbRadius), index * Turn / Bulbs);
        return Add(new Image(Art.Get("rewards/bulb")).Centred(place.X, place.Y, 80, 80));
    }

    /// <summary>Chases light round the rim, and flicks the pointer over the pegs.</summary>
    void Animate()
    {
        _wave = (_wave + (IsSpinning ? SpinningWaves : RestingWaves) * Delta) % 1;
        for (int i = 0; i < Bulbs; i++) _bulbs[i].Alpha = 0.6f + 0.4f * MathF.Cos(MathF.Tau * (_wave - i / WaveLength));

        float pastPeg = (Current + Turn + SlotAngle / 2f) % SlotAngle;
        float pushed = -PointerBend * Math.Max(0, pastPeg - SlotAngle + PegReach) / PegReach;
        _pointer.Rotation = Math.Min(pushed, _pointer.Rotation + PointerSpring * Delta);
    }
}
