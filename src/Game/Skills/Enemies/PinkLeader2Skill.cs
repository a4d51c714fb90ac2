namespace TenBanners.Game.Skills.Enemies;

/// <summary>A peony tossed up behind the shoulder and swatted down at the opponent.</summary>
public sealed class PinkLeader2Skill : Skill2HurlFromBehind;
