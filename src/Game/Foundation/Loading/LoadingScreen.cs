using TenBanners.Engine.Ui;

namespace TenBanners.Game.Foundation;

/// <summary>What covers a scene change: key art, the bar, a word with running dots, and a tip.</summary>
public sealed partial class LoadingScreen : Canvas
{
    const float DotInterval = 0.5f;
    const int MostDots = 3;

    static readonly Phrase Word = new("Loading", "Đang tải");

    Routine? _routineTitle;

    public static IReadOnlyList<LoadingContent> Contents =>
        ContentFolder.Shipped.Load<LoadingContent[]>("texts/tips.json", FoundationJson.Default);

    public Image SliderFill => _bar.Fill;

    // After the tweens, so that the spark never trails the bar.
    protected override Phase Phase => Phase.Camera;

    /// <summary>Comes up with an empty bar and a new tip.</summary>
    public void Show()
    {
        Active = true;
        SliderFill.FillAmount = 0;
        _routineTitle?.Stop();
        _routineTitle = Run(Title());
    }

    // Nothing behind the screen moves, so the bakery may pause to give back what the load threw away.
    protected override void OnEnable() => Stage.Current.Compositor?.Bakery.MayPause = true;

    protected override void OnDisable() => Stage.Current.Compositor?.Bakery.MayPause = false;

    protected override void OnStep()
    {
        _spark.X = (SliderFill.FillAmount - 0.5f) * _bar.Size.X;
        _spark.Rotation += SparkSpin * Delta;
    }

    IEnumerable<Wait> Title()
    {
        yield return Yield.EndFrame;

        _contentText.Text = Dice.Visual.Pick(Contents).Text;
        string word = Word.Text;
        for (int dots = 0; ; dots = (dots + 1) % MostDots)
        {
            _text.Text = word + new string('.', dots + 1);
            yield return Yield.GetTime(DotInterval);
        }
    }
}
