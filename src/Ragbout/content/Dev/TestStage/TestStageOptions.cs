namespace Ragbout.Content.Dev.TestStage;

/// <summary>
/// How the test stage is set up: with <see cref="Duel"/> a second human fighter (P2) joins on the enemy side;
/// <see cref="Title"/> names the stage on screen (stages built on the same controls set their own).
/// </summary>
public sealed class TestStageOptions
{
    public bool Duel { get; set; }
    public string? Title { get; set; }
}
