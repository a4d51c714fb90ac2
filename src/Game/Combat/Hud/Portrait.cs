/*
 * Draws the avatar as a mesh of eight points, so that it fills only the frame's opening. Flinch
 * sets _flinch to 1, OnStep runs it down to 0 and tilts the widget by it, and Draw takes the red
 * tint from the same value.
 */
using TenBanners.Engine.Ui;

namespace TenBanners.Game.Combat.Hud;

/// <summary>An avatar, cut to the slanted frame that lies over it.</summary>
sealed class Portrait : Widget
{
    const float FlinchTime = 0.25f;
    const float FlinchTilt = -7;

    static readonly Colour Hurt = Colour.Hex(0xff6a58);

    /// <summary>The frame's opening, row by row, in fractions of the avatar.</summary>
    static readonly Vector2[] Opening =
    [
        new(0.182f, 0), new(0.818f, 0), new(0, 0.182f), new(1, 0.182f),
        new(0, 0.779f), new(0.907f, 0.779f), new(0.13f, 0.935f), new(0.883f, 0.935f),
    ];

    float _flinch;

    public Portrait() => Add(new Image(Art.Get("hud/portrait-frame")).At(-8, -8, 170, 160));

    public Picture? Avatar { get; set; }

    public void Flinch() => _flinch = 1;

    protected override void OnStep()
    {
        _flinch = Maths.MoveTowards(_flinch, 0, Delta / FlinchTime);
        // Squared, the tilt dies faster than the tint: at 0.5 half the tint is left, but only
        // -1.75 of the -7.
        Rotation = FlinchTilt * _flinch * _flinch;
    }

    protected override void Prepare(Bakery bakery, float density)
    {
        if (Avatar is not null) bakery.Prepare(Avatar, density * Enlargement(Avatar), asMesh: true);
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (Avatar is null) return;

        var colour = Colour.Lerp(Colour.White, Hurt, _flinch);
        Span<MeshPoint> points = stackalloc MeshPoint[Opening.Length];
        // The points run down the opening in pairs, left then right, as a strip needs. Each
        // fraction gives both the place and the spot in the picture.
        for (int i = 0; i < points.Length; i++) points[i] = new MeshPoint(Bounds.At(Opening[i]), Opening[i], colour);
        list.AddStrip(Avatar, points, state.Sharpened(Enlargement(Avatar)));
    }

    float Enlargement(Picture avatar) => Bounds.Width / avatar.Bounds.Width;
}
