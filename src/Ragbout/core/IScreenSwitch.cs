namespace Ragbout.Core;

/// <summary>What a match asks of the screen switcher: the battle screen, once a wave starts.</summary>
public interface IScreenSwitch
{
    void GamePlayUI();
}
