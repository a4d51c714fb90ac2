namespace TenBanners.Tests;

/// <summary>For tests that watch the whole process, such as its memory, and so must not share it with others at work.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
