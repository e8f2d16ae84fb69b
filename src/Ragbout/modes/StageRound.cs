using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.UI;
using Ragbout.Fighters;

namespace Ragbout.Modes;

/// <summary>
/// A round on the fighters' test stage: once the player or its opponent (P2 in the duel, else the AI enemy) has
/// fallen, the round's result shows a moment later on a card that offers Again, which builds the stage anew, and
/// Quit, which ends the game. A second fall within that moment makes the round a draw. While the card shows, the
/// fight's own sticks and buttons are gone: they neither show under it nor take their keys.
/// </summary>
public sealed class StageRound : Behaviour
{
    /// <summary>Seconds between the first fall and the result card, so that the fall can be seen.</summary>
    public const float ResultDelay = 1.5f;

    public const string YouWin = "YOU WIN", YouLose = "YOU LOSE", P1Wins = "P1 WINS", P2Wins = "P2 WINS", Draw = "DRAW";

    /// <summary>The result card (hidden while the round runs) and its title.</summary>
    public GameObject? card;
    public Text? title;

    /// <summary>Builds the stage again and returns its root (the Again button).</summary>
    public Func<GameObject>? rebuild;

    GameObject? stage;
    GameObject? fightControls;
    PlayerManager? player;
    EnemyManager? opponent;
    bool duel;
    float sinceFall = -1f;
    bool rebuildPending;

    /// <summary>The round of the stage under <paramref name="stageRoot"/>: its player and opponent.</summary>
    public void Follow(GameObject stageRoot)
    {
        stage = stageRoot;
        fightControls = stageRoot.GetComponentInChildren<PointerControls>()?.GameObject;
        player = stageRoot.GetComponentInChildren<PlayerManager>();
        opponent = null;
        foreach (var e in stageRoot.GetComponentsInChildren<EnemyManager>())
            if (opponent == null || (e.P2 && !opponent.P2)) opponent = e;
        duel = opponent is { P2: true };
        sinceFall = -1f;
        card?.SetActive(false);
    }

    /// <summary>The Again button: the stage goes, and is built anew in the next frame, once the old one is gone.</summary>
    public void Again()
    {
        if (stage.IsAlive()) Destroy(stage);
        stage = null;
        fightControls = null;
        player = null;
        opponent = null;
        card?.SetActive(false);
        rebuildPending = true;
    }

    /// <summary>The Quit button.</summary>
    public void Quit() => Device.Quit();

    protected override void Update()
    {
        if (rebuildPending)
        {
            rebuildPending = false;
            if (rebuild != null) Follow(rebuild());
            return;
        }
        if (player == null || opponent == null || (card != null && card.ActiveSelf)) return;
        var playerDown = Down(player);
        var opponentDown = Down(opponent);
        if (!playerDown && !opponentDown) return;
        if (sinceFall < 0f) sinceFall = 0f;
        else sinceFall += Time.DeltaTime;
        if (sinceFall < ResultDelay) return;
        if (title != null) title.Content = Result(playerDown, opponentDown, duel);
        fightControls?.SetActive(false);
        card?.SetActive(true);
    }

    /// <summary>The card's title for the falls of the player (P1) and of its opponent.</summary>
    public static string Result(bool playerDown, bool opponentDown, bool duel) => (playerDown, opponentDown) switch
    {
        (true, true) => Draw,
        (false, _) => duel ? P1Wins : YouWin,
        _ => duel ? P2Wins : YouLose,
    };

    static bool Down(Fighter fighter) => !fighter.IsAlive() || fighter.HP <= 0f;
}
