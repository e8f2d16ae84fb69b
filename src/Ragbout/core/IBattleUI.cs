namespace Ragbout.Core;

/// <summary>The result popups of the one-player battle screen, as the referee opens them. Repeated calls are harmless.</summary>
public interface IBattleUI
{
    /// <summary>The loss popup that offers a second chance.</summary>
    void GameOver();

    /// <summary>The final loss popup.</summary>
    void GameOver2();

    void GameWin();
}
