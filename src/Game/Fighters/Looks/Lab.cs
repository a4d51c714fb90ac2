namespace TenBanners.Game.Fighters.Looks;

/// <summary>
/// A colour in the Oklab space, where equal steps look equal: turning a hue there keeps its lightness as the eye sees it,
/// which turning it in RGB does not (a yellow turned to blue would go dark).
/// </summary>
readonly record struct Lab(float L, float A, float B)
{
    /// <summary>Each step of the search for a chroma that the screen can show.</summary>
    const float ChromaStep = 0.97f;

    const int LongestSearch = 64;

    /// <summary>How far out of the screen's range a channel may stray through rounding.</summary>
    const float Slack = 1e-4f;

    public float Chroma => MathF.Sqrt(A * A + B * B);

    /// <summary>The hue in degrees.</summary>
    public float Hue => MathF.Atan2(B, A) * 180 / MathF.PI;

    public static Lab FromPolar(float lightness, float chroma, float hue)
    {
        float angle = hue * MathF.PI / 180;
        return new Lab(lightness, chroma * MathF.Cos(angle), chroma * MathF.Sin(angle));
    }

    public static Lab Of(Colour colour)
    {
        float r = Linear(colour.R), g = Linear(colour.G), b = Linear(colour.B);
        float l = MathF.Cbrt(0.4122214708f * r + 0.5363325363f * g + 0.0514459929f * b);
        float m = MathF.Cbrt(0.2119034982f * r + 0.6806995451f * g + 0.1073969566f * b);
        float s = MathF.Cbrt(0.0883024619f * r + 0.2817188376f * g + 0.6299787005f * b);
        return new Lab(
            0.2104542553f * l + 0.7936177850f * m - 0.0040720468f * s,
            1.9779984951f * l - 2.4285922050f * m + 0.4505937099f * s,
            0.0259040371f * l + 0.7827717662f * m - 0.8086757660f * s);
    }

    /// <summary>The same lightness and chroma at another hue.</summary>
    public Lab Turned(float degrees) => FromPolar(L, Chroma, Hue + degrees);

    /// <summary>Back to the screen's colours, with the chroma eased down until the screen can show it.</summary>
    public Colour ToColour(float alpha = 1)
    {
        var lab = this;
        for (int step = 0; step < LongestSearch && !lab.Fits; step++) lab = lab with { A = lab.A * ChromaStep, B = lab.B * ChromaStep };

        var (r, g, b) = lab.Linear();
        return new Colour(Gamma(r), Gamma(g), Gamma(b), alpha);
    }

    bool Fits
    {
        get
        {
            var (r, g, b) = Linear();
            return InRange(r) && InRange(g) && InRange(b);
        }
    }

    (float R, float G, float B) Linear()
    {
        float l = Cube(L + 0.3963377774f * A + 0.2158037573f * B);
        float m = Cube(L - 0.1055613458f * A - 0.0638541728f * B);
        float s = Cube(L - 0.0894841775f * A - 1.2914855480f * B);
        return (
            4.0767416621f * l - 3.3077115913f * m + 0.2309699292f * s,
            -1.2684380046f * l + 2.6097574011f * m - 0.3413193965f * s,
            -0.0041960863f * l - 0.7034186147f * m + 1.7076147010f * s);
    }

    static bool InRange(float channel) => channel is >= -Slack and <= 1 + Slack;

    static float Cube(float x) => x * x * x;

    static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    static float Gamma(float channel)
    {
        float clamped = Maths.Clamp01(channel);
        return clamped <= 0.0031308f ? clamped * 12.92f : 1.055f * MathF.Pow(clamped, 1 / 2.4f) - 0.055f;
    }
}
