using Ragbout.Core;
using Ragbout.Engine;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// How a skill effect tells its own side from the other. Its tag ("skillP" or "skillE", given by the weapon that
/// fired it) is its side; the side's attack layer lets it pass through its own fighters and weapons.
/// </summary>
public static class SkillSide
{
    public const string FriendlyLog = "yes";

    /// <summary>The attack layer of a side tag (8 for "skillP", 10 for "skillE"), or -1 for any other tag.</summary>
    public static int LayerOf(string tag) => tag switch
    {
        Tags.SP => Layers.PlayerAttack,
        Tags.SE => Layers.EnemyAttack,
        _ => -1,
    };

    /// <summary>Puts the object on the attack layer of its side tag; an object with any other tag keeps its layer.</summary>
    public static void TakeLayer(GameObject go)
    {
        var layer = LayerOf(go.Tag);
        if (layer >= 0) go.Layer = layer;
    }

    /// <summary>True when <paramref name="other"/> is on the same side: its skill effects, its fighters or its weapons.</summary>
    public static bool IsFriendly(string own, string other) => own switch
    {
        Tags.SP => other is Tags.SP or Tags.P or Tags.Wplayer,
        Tags.SE => other is Tags.SE or Tags.E or Tags.Wenemy,
        _ => false,
    };

    /// <summary>True when <paramref name="other"/> is one of the side's own fighters.</summary>
    public static bool IsOwnFighter(string own, string other) =>
        (own == Tags.SP && other == Tags.P) || (own == Tags.SE && other == Tags.E);

    /// <summary>The friendly test of the skill effects that ignore their own side, writing "yes" for each friendly contact.</summary>
    public static bool IgnoresFriend(string own, string other)
    {
        if (!IsFriendly(own, other)) return false;
        Debug.Log(FriendlyLog);
        return true;
    }

    /// <summary>
    /// Takes the side layer the first time the effect touches one of its own fighters (and, with
    /// <paramref name="weaponsToo"/>, its own weapons), so that it passes through its own side from then on.
    /// </summary>
    public static void TakeLayerOnOwnTouch(GameObject go, string other, bool weaponsToo)
    {
        var own = go.Tag;
        if (IsOwnFighter(own, other) || (weaponsToo && IsFriendly(own, other) && other != own)) TakeLayer(go);
    }
}
