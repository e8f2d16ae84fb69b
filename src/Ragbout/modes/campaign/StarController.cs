using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Platform;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Modes;

/// <summary>
/// The campaign's star list: one entry per node in map order, written whole to "/Star.dat" and restored from it at
/// start; the five difficulty tiers of the map screen with their dots; and the cleared-node count that unlocks
/// weapons by level.
/// </summary>
public sealed class StarController : Behaviour
{
    /// <summary>Alpha of the dots of the tiers not shown.</summary>
    public const float DimDot = 0.47f;

    public test[] Phase = [];
    public GameObject? Beginner, Inter, Advan, Exper, Master;
    public Image? dot1, dot2, dot3, dot4, dot5;
    public int sumMapClear;
    public IWeaponUnlocks? AllWeapon;

    /// <summary>The map screen's count of the stars earned out of all there are, and each tier's beside its tab.</summary>
    public Text? total;
    public Text?[] tierTotals = [];

    int shownTotal = -1;

    /// <summary>The tier shown (1..5).</summary>
    public int Tier { get; private set; } = 1;

    /// <summary>The map opens on the tier of the node to play next.</summary>
    protected override void OnEnable()
    {
        var map = Phase.Length > 0 ? Phase[0].phase?.checkPhase : null;
        ShowTier(map?.NextPlayable() is { } next ? next.tier : Tier);
    }

    protected override void LateUpdate()
    {
        var sum = 0;
        foreach (var entry in Phase) sum += entry.phase?.IsStar ?? 0;
        if (sum == shownTotal) return;
        shownTotal = sum;
        if (total != null) total.Content = $"{sum} / {3 * Phase.Length}";
        for (var tier = 1; tier <= tierTotals.Length; tier++)
        {
            if (tierTotals[tier - 1] is not { } label) continue;
            int stars = 0, nodes = 0;
            foreach (var entry in Phase)
            {
                if (entry.phase?.tier != tier) continue;
                nodes++;
                stars += entry.phase.IsStar;
            }
            label.Content = $"{stars} / {3 * nodes}";
        }
    }

    /// <summary>Every entry's count becomes its node's.</summary>
    public void check()
    {
        foreach (var entry in Phase)
            if (entry.phase != null) entry.Star = entry.phase.IsStar;
    }

    public void SaveStar()
    {
        var stars = new int[Phase.Length];
        for (var i = 0; i < stars.Length; i++) stars[i] = Phase[i].Star;
        SaveSystem.SaveStar(stars);
    }

    /// <summary>
    /// Restores the saved stars into the entries and their nodes, in list order; a missing file leaves the nodes as
    /// built, a shorter one only its first entries. A saved count never lowers a node's.
    /// </summary>
    public void LoadStar()
    {
        if (!SaveSystem.Exists(SaveSystem.StarFile)) return;
        var saved = SaveSystem.loadStar();
        if (saved == null) return;
        var stars = saved.Star;
        for (var i = 0; i < Phase.Length && i < stars.Count; i++)
        {
            var star = Math.Clamp(stars[i], 0, 3);
            Phase[i].Star = star;
            if (Phase[i].phase is { } node && node.IsStar < star) node.IsStar = star;
        }
    }

    public void OnBeginner() => ShowTier(1);
    public void Intermediate() => ShowTier(2);
    public void Advance() => ShowTier(3);
    public void Expert() => ShowTier(4);
    public void Master_() => ShowTier(5);

    /// <summary>Shows tier <paramref name="tier"/>'s page alone, its dot bright and the others dimmed.</summary>
    public void ShowTier(int tier)
    {
        Tier = Math.Clamp(tier, 1, 5);
        GameObject?[] pages = [Beginner, Inter, Advan, Exper, Master];
        Image?[] dots = [dot1, dot2, dot3, dot4, dot5];
        for (var k = 0; k < 5; k++)
        {
            pages[k]?.SetActive(k + 1 == Tier);
            if (dots[k] != null) dots[k]!.Color = Color.White.WithAlpha(k + 1 == Tier ? 1f : DimDot);
        }
    }

    /// <summary>Counts the cleared nodes; a new count goes to the "level" key and unlocks the weapons of that level.</summary>
    public void testAllMapClear()
    {
        var count = 0;
        foreach (var entry in Phase)
            if (entry.phase is { checkClear: true }) count++;
        if (count == sumMapClear) return;
        PreferenceStore.SetInt(PrefKeys.Level, count);
        AllWeapon?.CheckWeaponByLevel();
        Debug.Log("Number map Clear :" + count);
        sumMapClear = count;
    }
}
