using System.Numerics;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Weapons.Skills;

namespace Ragbout.Modes;

/// <summary>
/// One node of the campaign map, on the node's button. Selected (centred in the map's carousel), it binds the map's
/// battle button to itself; it starts its wave with a player fighter, restarts it, revives the player in it, and
/// records the stars a won wave earned (never fewer than before). It shows whether it is locked, next to play,
/// played without stars, or starred.
/// </summary>
public sealed class Phase : Behaviour, IPhase
{
    public StarController? StarC;

    /// <summary>Stars earned on this node (0..3).</summary>
    public int IsStar;

    /// <summary>Stars this node awards: the count the last won wave earned.</summary>
    public int IsStarClone;

    /// <summary>The node counts as cleared (it has a star).</summary>
    public bool checkClear;

    public Sprite? starGold, starSilve;

    /// <summary>Node looks: starred, next to play, played without stars, locked.</summary>
    public Sprite? Phase1, Phase2, Phase3, Phase4;

    public Image? star1, star2, star3;
    public GameObject? text;
    public Image? Me;
    public bool checkNext;
    public CheckPhase? checkPhase;
    public bool checkUnlock;

    /// <summary>The wave template (it carries the wave's <see cref="Local"/>).</summary>
    public Template? wave;

    /// <summary>The player fighter template.</summary>
    public Template? Played;

    public StarController? starController;
    public Sprite? imageBackGround;
    public Image? LocalImage;
    public Button? BattleInfo;
    public bool endLess;
    public IControllerAll1P? controllerAll;
    public IScreenSwitch? menuUI;

    /// <summary>The map screen's labels for the selected node, and what this node writes into them.</summary>
    public Text? LocalTitle, LocalDetail;
    public string title = "", detail = "";

    /// <summary>What the map says of this node while it is locked.</summary>
    public string lockedDetail = "";

    /// <summary>The node's tier (1..5) and place in it (1..), as the map and the reports name it ("2-3").</summary>
    public int tier, number;

    readonly List<AI> enemies = new();
    Action? start;
    Button? button;

    public string Label => $"{tier}-{number}";

    protected override void Awake()
    {
        Me ??= GetComponent<Image>();
        start = ActionWave;
    }

    protected override void LateUpdate() => Refresh();

    /// <summary>
    /// Selects this node: the map's battle button now starts its wave (its own handlers, such as its click sound, stay),
    /// and the map shows the node's picture, name and reward.
    /// </summary>
    public void showBackGround()
    {
        checkPhase?.resetColor();
        if (BattleInfo != null)
        {
            BattleInfo.OnClick.RemoveAll();
            BattleInfo.OnClick.Add(start ??= ActionWave);
            BattleInfo.Interactable = checkUnlock;
        }
        activelNormal();
        if (LocalImage != null && LocalImage.Sprite != imageBackGround) LocalImage.Sprite = imageBackGround;
        if (LocalTitle != null && !ReferenceEquals(LocalTitle.Content, title)) LocalTitle.Content = title;
        var about = checkUnlock ? detail : lockedDetail;
        if (LocalDetail != null && !ReferenceEquals(LocalDetail.Content, about)) LocalDetail.Content = about;
    }

    /// <summary>Switches to the battle screen and spawns this node's wave with a player fighter.</summary>
    public void ActionWave()
    {
        if (wave == null)
        {
            Debug.LogError($"Campaign node {Label} has no wave template");
            return;
        }
        menuUI?.GamePlayUI();
        ShotPool.Of(Scene).EndAll();
        var copy = Scene.Spawn(wave, Vector3.Zero, Quaternion.Identity);
        copy.SetActive(true);
        var local = copy.GetComponent<Local>();
        if (local == null)
        {
            Debug.LogError($"The wave template of campaign node {Label} has no campaign manager");
            return;
        }
        local.Phase = this;
        SpawnPlayer(local);
        local.ENDLESS = endLess;
        local.controllerAll = controllerAll;
        Debug.Log($"campaign: node {Label} ({copy.Name}) started");
    }

    /// <summary>Ends the running campaign wave and starts this node's wave.</summary>
    public void ReloadWave()
    {
        var running = Running();
        if (running != null) Destroy(running.GameObject);
        ActionWave();
    }

    public void RivivalPlayer()
    {
        menuUI?.GamePlayUI();
        var local = Running();
        if (local == null) return;
        local.GameObject.SetActive(true);
        local.secondchange = true;
        var player = SpawnPlayer(local);
        if (player != null)
        {
            player.systemDamage ??= SystemDamage.instance;
            player.Block();
            local.playerManager = player;
            local.GameObject.GetComponentsInChildren(enemies);
            foreach (var ai in enemies) ai.target = player.Transform;
            enemies.Clear();
        }
        local.ENDLESS = endLess;
        local.controllerAll = controllerAll;
    }

    public void RivivalPlayerClone()
    {
        var local = Running();
        if (local == null) return;
        local.GameObject.SetActive(true);
        local.secondchange = true;
    }

    /// <summary>Writes <see cref="IsStar"/> into this node's star entry and saves the star file.</summary>
    public void Save()
    {
        if (StarC != null)
            foreach (var entry in StarC.Phase)
                if (entry.phase == this) entry.Star = IsStar;
        starController?.SaveStar();
    }

    /// <summary>Raises the node's stars to <see cref="IsStarClone"/> and saves them; stars never go down.</summary>
    public void Save2()
    {
        if (IsStar >= IsStarClone) return;
        IsStar = IsStarClone;
        Save();
    }

    /// <summary>A won wave of this node earned <paramref name="stars"/>: they are recorded at once, and the cleared-map count follows.</summary>
    public void Award(int stars)
    {
        IsStarClone = stars;
        Save2();
        Refresh();
        starController?.testAllMapClear();
        Debug.Log($"campaign: node {Label} won with {stars} stars (best {IsStar})");
    }

    public void activelNormal()
    {
        if (Me != null && imageBackGround != null && Me.Sprite != imageBackGround) Me.Sprite = imageBackGround;
    }

    public void activelChoice() => activelNormal();

    /// <summary>The node's look: stars and label when playable, the lock when not.</summary>
    public void Refresh()
    {
        checkClear = IsStar >= 1;
        button ??= GetComponent<Button>();
        if (button != null && button.Interactable != checkUnlock) button.Interactable = checkUnlock;
        Show(text, checkUnlock);
        var starred = checkUnlock && IsStar >= 1;
        Star(star1, starred, gold: true);
        Star(star2, starred, gold: IsStar >= 2);
        Star(star3, starred, gold: IsStar >= 3);
        var look = !checkUnlock ? Phase4 : IsStar >= 1 ? Phase1 : checkNext ? Phase2 : Phase3;
        if (Me != null && look != null && Me.Sprite != look) Me.Sprite = look;
    }

    void Star(Image? slot, bool shown, bool gold)
    {
        if (slot == null) return;
        Show(slot.GameObject, shown);
        var sprite = gold ? starGold : starSilve;
        if (shown && slot.Sprite != sprite) slot.Sprite = sprite;
    }

    static void Show(GameObject? o, bool on)
    {
        if (o != null && o.ActiveSelf != on) o.SetActive(on);
    }

    /// <summary>The campaign wave in the scene, active or not.</summary>
    Local? Running() => Scene.FindObjectOfType<Local>(includeInactive: true);

    PlayerManager? SpawnPlayer(Local local)
    {
        if (Played == null || local.played == null)
        {
            Debug.LogError($"{local.GameObject.Name} gets no player fighter: no player template or no player spawn point");
            return null;
        }
        var player = Scene.Spawn(Played, local.played.Position, Quaternion.Identity, local.played);
        player.SetActive(true);
        return player.GetComponent<PlayerManager>();
    }
}
