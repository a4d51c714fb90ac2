using TenBanners.Workshop.Pictures;

namespace TenBanners.Workshop.Shots;

/// <summary>Where a <see cref="ShotAttribute"/> method gets its screen and leaves its pictures.</summary>
/// <param name="kind">The pictures' file type: "png", or "jpg" for smaller ones to show in documents.</param>
sealed class Studio(OffScreen screen, string folder, string language, string kind)
{
    public int Taken { get; private set; }

    /// <summary>A fresh computer with this studio's screen and language.</summary>
    public Setup NewSetup() => screen.NewSetup() with { Shell = new ScriptedShell { SystemLanguage = language } };

    /// <summary>Saves what the running game shows now.</summary>
    public void Snap(string name)
    {
        screen.Save(Path.Combine(folder, $"{name}.{kind}"));
        Console.WriteLine($"{name}.{kind}");
        Taken++;
    }
}
