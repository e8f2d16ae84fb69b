using System.Numerics;
using System.Runtime.CompilerServices;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Fighters;

/// <summary>The parts of the body-part path that both sides share: counting a hit, a trap hit and the death throw (the fade-out is <see cref="PartFade"/>).</summary>
internal static class BodyPartRules
{
    /// <summary>A part stops registering hits once it has counted this many in one burst.</summary>
    public const int HitLimit = 2;

    public const string HeadName = "Head";

    /// <summary>
    /// Counts one hit (the caller has set the hurt flag): a head doubles its figure and reports the head hit, then
    /// the damage message with the figure and the hit message go to the fighter.
    /// </summary>
    public static void Hit(GameObject part, Behaviour? fighter, string message, ref float figure, ref int limitAttack)
    {
        if (part.Name == HeadName)
        {
            figure *= 2f;
            fighter?.SendMessage(Messages.sumHitHead);
        }
        fighter?.SendMessage(message, Boxed(figure));
        fighter?.SendMessage(Messages.sumHit);
        limitAttack++;
    }

    /// <summary>Counts one trap hit: a head doubles its figure, but no hit messages are sent.</summary>
    public static void TrapHit(GameObject part, Behaviour? fighter, ref float receiveDamage, ref int limitAttack)
    {
        if (part.Name == HeadName) receiveDamage *= 2f;
        fighter?.SendMessage(Messages.DamageTrap, Boxed(receiveDamage));
        limitAttack++;
    }

    // Messages carry their figure boxed. A head's figure doubles on every head hit, so figures are not few: one box
    // per thread is refilled with each figure. The receiver takes the float out as it is called, so no box outlives its call.
    [ThreadStatic] static object? box;

    static object Boxed(float figure)
    {
        box ??= 0f;
        Unsafe.Unbox<float>(box) = figure;
        return box;
    }

    /// <summary>
    /// Throws a dying part towards its gathering point with an impulse of <paramref name="strength"/> × 100 × frame
    /// time. A part lying exactly on the point has no direction and stays.
    /// </summary>
    public static void ThrowTowards(Rigidbody2D? body, Vector3 part, Transform? point, float strength)
    {
        if (body == null || point == null) return;
        var d = part - point.Position;
        var length = d.Length();
        if (length <= 0f) return;
        var pull = d / length * (-strength * 100f * Time.DeltaTime);
        body.AddForce(new Vector2(pull.X, pull.Y), ForceMode2D.Impulse);
    }
}
