using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Modes;

/// <summary>
/// The nodes of the campaign map, found under this object at start, and the map's endless switch. A node is playable
/// once the node before it (the last one with a wave template) has a star, so the next node to play is always
/// reachable; a node without a wave template is logged and stays locked.
/// </summary>
public sealed class CheckPhase : Behaviour
{
    public Phase[] phase = [];
    public Button[] btnWaver = [];
    public Image? btnEndLess;
    public bool endLess;
    public GameObject? animBox;
    public Color defaultColor = Color.White;
    public Color selectColor = Color.FromHex("#FFC93C");
    public IControllerAll1P? controllerAll;

    protected override void Awake() => Collect();

    /// <summary>Finds the nodes under this object in hierarchy order and their buttons; logs the nodes without a wave.</summary>
    public void Collect()
    {
        phase = GameObject.GetComponentsInChildren<Phase>(includeInactive: true);
        var buttons = new List<Button>();
        foreach (var node in phase)
        {
            node.checkPhase = this;
            if (node.GetComponent<Button>() is { } button) buttons.Add(button);
            if (node.wave == null) Debug.LogError($"Campaign node {node.Label} has no wave template: it stays locked");
        }
        btnWaver = buttons.ToArray();
        Unlock();
    }

    protected override void Update()
    {
        Unlock();
        checkPlayed();
        animBox?.SetActive(endLess);
        if (btnEndLess != null) btnEndLess.Color = endLess ? selectColor : defaultColor;
    }

    /// <summary>Every node after a starred one is playable (nodes without a wave are skipped and stay locked).</summary>
    public void Unlock()
    {
        var open = true;
        foreach (var node in phase)
        {
            if (node.wave == null)
            {
                node.checkUnlock = false;
                continue;
            }
            node.checkUnlock = open;
            open = node.IsStar >= 1;
        }
    }

    /// <summary>
    /// Marks the nodes next to play: for every pair of a starred node and an unstarred node other than the first, the
    /// node after the starred one; in every other case the first node. The mark is never cleared. With two nodes or
    /// more some pair always falls to the other case, so the first node is always marked, and the nodes after the
    /// starred ones are marked while any node but the first has no star: one pass over the nodes finds both.
    /// </summary>
    public void checkPlayed()
    {
        var n = phase.Length;
        if (n < 2) return;
        phase[0].checkNext = true;
        var anyUnstarred = false;
        for (var j = 1; j < n && !anyUnstarred; j++) anyUnstarred = phase[j].IsStar == 0;
        if (!anyUnstarred) return;
        for (var i = 0; i + 1 < n; i++)
            if (phase[i].IsStar >= 1) phase[i + 1].checkNext = true;
    }

    public void resetColor()
    {
        foreach (var button in btnWaver)
            button.GetComponent<Phase>()?.activelNormal();
    }

    /// <summary>The endless switch: flips endless mode for every node and hands them the loadout picker.</summary>
    public void activelEndLess()
    {
        endLess = !endLess;
        foreach (var node in phase)
        {
            node.endLess = endLess;
            node.controllerAll = controllerAll;
        }
    }

    /// <summary>The node to play next: the first playable node without a star, else the last playable one (none when no node is playable).</summary>
    public Phase? NextPlayable()
    {
        Unlock();
        Phase? last = null;
        foreach (var node in phase)
        {
            if (!node.checkUnlock) continue;
            if (node.IsStar == 0) return node;
            last = node;
        }
        return last;
    }

    /// <summary>The node of tier <paramref name="tier"/> with place <paramref name="number"/>, none when the map has no such node.</summary>
    public Phase? Find(int tier, int number)
    {
        foreach (var node in phase)
            if (node.tier == tier && node.number == number) return node;
        return null;
    }
}
