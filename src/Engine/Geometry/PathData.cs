/*
 * Splits path data into letters and numbers, then replays the commands with a moving pen. Flatten
 * makes an instance for one use, whose Read picks each command while Follow takes the arguments
 * off the shared queue. Curves and arcs are cut into short segments, and all points pass through
 * LineTo, which keeps the pen and the last control point up to date for the next command.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace TenBanners.Engine.Geometry;

/// <summary>Reads SVG path data into polylines. A closed one ends on its first point.</summary>
public sealed partial class PathData
{
    /// <summary>How far a polyline may stray from its curve; small enough to stay smooth when magnified sixfold.</summary>
    const float Tolerance = 0.04f;

    readonly Queue<string> _tokens;
    readonly List<List<Vector2>> _lines = [];
    Vector2 _pen;
    /// <summary>
    /// LineTo sets this to the pen, so a smooth curve after a straight line mirrors onto the pen
    /// itself.
    /// </summary>
    Vector2 _lastControl;

    PathData(string data) => _tokens = new(Token().Matches(data).Select(match => match.Value));

    /// <exception cref="FormatException">The data is not a path.</exception>
    public static Vector2[][] Flatten(string data) => new PathData(data).Read();

    /// <summary>The numbers in a list such as "10, -4.5 3".</summary>
    public static float[] Numbers(string list) => [.. Token().Matches(list).Select(match => Parse(match.Value))];

    static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);

    /// <summary>
    /// A sign or a second point starts a new number: "10-4" gives 10 and -4, "1.5.5" gives 1.5 and
    /// .5.
    /// </summary>
    [GeneratedRegex(@"[-+]?(\d*\.\d+|\d+\.?)(e[-+]?\d+)?|[^\s,]")]
    private static partial Regex Token();

    Vector2[][] Read()
    {
        var command = ' ';
        while (_tokens.TryPeek(out var token))
        {
            if (char.IsLetter(token[0])) command = _tokens.Dequeue()[0];
            if (_lines.Count == 0 && command is not ('M' or 'm'))
                throw new FormatException("a path begins with M");
            Follow(command);
            // Numbers without a letter repeat the command, and after M they draw lines. Z takes no
            // numbers, so repeating it would loop for ever; the blank makes Follow throw instead.
            command = command switch { 'M' => 'L', 'm' => 'l', 'Z' or 'z' => ' ', _ => command };
        }
        return [.. _lines.Where(line => line.Count > 1).Select(line => line.ToArray())];
    }

    void Follow(char command)
    {
        var origin = char.IsLower(command) ? _pen : Vector2.Zero;
        // Worked out before any argument moves the pen.
        var mirroredControl = 2 * _pen - _lastControl;
        switch (char.ToUpperInvariant(command))
        {
            case 'M':
                _lines.Add([]);
                LineTo(Point(origin));
                break;
            case 'L':
                LineTo(Point(origin));
                break;
            case 'H':
                LineTo(new(origin.X + Number(), _pen.Y));
                break;
            case 'V':
                LineTo(new(_pen.X, origin.Y + Number()));
                break;
            case 'C':
                CubicTo(Point(origin), Point(origin), Point(origin));
                break;
            case 'S':
                CubicTo(mirroredControl, Point(origin), Point(origin));
                break;
            case 'Q':
                QuadraticTo(Point(origin), Point(origin));
                break;
            case 'T':
                QuadraticTo(mirroredControl, Point(origin));
                break;
            case 'A':
                ArcTo(Vector2.Abs(Point(Vector2.Zero)), Number(), Number() != 0, Number() != 0, Point(origin));
                break;
            case 'Z':
                LineTo(_lines[^1][0]);
                break;
            default:
                throw new FormatException($"'{command}' is not a path command");
        }
    }

    float Number() => _tokens.TryDequeue(out var token) ? Parse(token) : throw new FormatException("the path ends too soon");

    Vector2 Point(Vector2 origin) => origin + new Vector2(Number(), Number());

    void LineTo(Vector2 end)
    {
        // The first point goes in even where the pen already stands; later repeats are dropped, so
        // no segment has zero length.
        if (_lines[^1].Count == 0 || end != _pen) _lines[^1].Add(end);
        _pen = _lastControl = end;
    }

    void QuadraticTo(Vector2 control, Vector2 end)
    {
        CubicTo(Vector2.Lerp(_pen, control, 2 / 3f), Vector2.Lerp(end, control, 2 / 3f), end);
        // Must follow CubicTo, which leaves its own second control here, while T mirrors the
        // quadratic one.
        _lastControl = control;
    }

    void CubicTo(Vector2 first, Vector2 second, Vector2 end)
    {
        var start = _pen;
        var curvature = MathF.Max((start - 2 * first + second).Length(), (first - 2 * second + end).Length());
        // A chord strays at most 0.75 * curvature / steps² from the curve, so a curvature of 4.8
        // needs 10 steps. A straight, evenly spaced curve gets 0 and is a single line.
        var steps = MathF.Ceiling(MathF.Sqrt(0.75f * curvature / Tolerance));
        for (var step = 1; step < steps; step++)
        {
            var t = step / steps;
            var u = 1 - t;
            LineTo(u * u * u * start + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * end);
        }
        LineTo(end);
        _lastControl = second;
    }

    void ArcTo(Vector2 radii, float degrees, bool large, bool clockwise, Vector2 end)
    {
        var toEllipse = Matrix3x2.CreateScale(radii) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        // A zero radius can't be inverted, which leaves a straight line to the end.
        if (end != _pen && Matrix3x2.Invert(toEllipse, out var toCircle))
        {
            var from = Vector2.Transform(_pen, toCircle);
            var half = (Vector2.Transform(end, toCircle) - from) / 2;
            // In circle space the radius is 1, unless the ends lie too far apart: then it grows
            // until they are a diameter apart.
            var radius = MathF.Max(1, half.Length());
            // The centre's distance from the chord, in half chords: a half chord of 0.6 gives
            // 1.33, thus 0.8, and 0.6² + 0.8² = 1. The flags choose the side.
            var rise = MathF.Sqrt(MathF.Max(0, radius * radius / half.LengthSquared() - 1)) * (large == clockwise ? -1 : 1);
            var centre = from + half + rise * new Vector2(-half.Y, half.X);
            var minor = 2 * MathF.Asin(half.Length() / radius);
            var sweep = (large ? MathF.Tau - minor : minor) * (clockwise ? 1 : -1);
            // Keeps the chord's sag within Tolerance: a half turn at radius 8 takes 16 steps.
            var steps = MathF.Ceiling(MathF.Abs(sweep) * MathF.Sqrt(MathF.Max(radii.X, radii.Y) * radius / (8 * Tolerance)));
            for (var step = 1; step < steps; step++)
            {
                LineTo(Vector2.Transform(from, Matrix3x2.CreateRotation(sweep * step / steps, centre) * toEllipse));
            }
        }
        LineTo(end);
    }
}
