using Ragbout.Engine;

namespace Ragbout.Content.Fighters;

/// <summary>
/// The fighter templates. Spawn a copy where the fighter's hip should be (its soles are <see cref="BodyPlan.FootY"/>
/// below). Scene references (referee, HP bars, movement input) are taken from the scene at start when unset.
/// </summary>
public static class FighterTemplates
{
    /// <summary>The player fighter (P1 in the duel), facing right unless <paramref name="facingLeft"/>.</summary>
    public static Template Player(FighterLook? look = null, bool facingLeft = false) =>
        new("Player", scene => FighterBuilder.Player(scene, look ?? FighterLook.Player, facingLeft));

    /// <summary>An AI enemy, or with <paramref name="p2"/> the duel's P2, facing left unless <paramref name="facingLeft"/> is false.</summary>
    public static Template Enemy(bool p2 = false, FighterLook? look = null, bool facingLeft = true) =>
        new(p2 ? "P2" : "Enemy", scene => FighterBuilder.Enemy(scene, p2, look ?? (p2 ? FighterLook.Player2 : FighterLook.Enemy), facingLeft));
}
