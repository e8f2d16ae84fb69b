namespace Ragbout.Tests.Host;

/// <summary>
/// Every test that opens a game window: they share the one virtual display, which refuses or stalls windows that
/// start at the same time, so they run one after another and never beside the rest of the suite.
/// </summary>
[CollectionDefinition(nameof(DisplayCollection), DisableParallelization = true)]
public sealed class DisplayCollection;
