namespace Ragbout.Content.Dev.TestStage;

/// <summary>How the test stage is set up: with <see cref="Duel"/> a second human fighter (P2) joins on the enemy side.</summary>
public sealed class TestStageOptions
{
    public bool Duel { get; set; }
}
