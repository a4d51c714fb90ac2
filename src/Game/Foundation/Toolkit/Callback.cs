namespace TenBanners.Game.Foundation;

/// <summary>How flow is handed on.</summary>
public delegate void Callback();

/// <inheritdoc cref="Callback"/>
public delegate void Callback<in T>(T value);
