using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Fighters;

/// <summary>The parts of the body-part path that both sides share: counting a hit, a trap hit, the death throw and the fade-out.</summary>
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

    // Messages carry their figure boxed. Figures are few (a part's own, doubled on every head hit), so each is boxed once.
    static readonly ConcurrentDictionary<float, object> boxes = new();

    static object Boxed(float figure) => boxes.GetOrAdd(figure, static f => f);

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

    const float FadeDelay = 1f;
    const float FadeLength = 3f;

    /// <summary>
    /// After a second, fades the part's sprite out linearly over three seconds. With <paramref name="keepTint"/> the
    /// sprite keeps its colour and only the alpha changes; otherwise it turns white as it fades.
    /// </summary>
    public static IEnumerator FadeOut(SpriteRenderer? sprite, bool keepTint)
    {
        yield return new WaitForSeconds(FadeDelay);
        var timer = 0f;
        SetAlpha(sprite, 1f, keepTint);
        yield return null;
        while (true)
        {
            timer += Time.DeltaTime;
            if (timer >= FadeLength) break;
            SetAlpha(sprite, 1f - timer / FadeLength, keepTint);
            yield return null;
        }
        SetAlpha(sprite, 0f, keepTint);
    }

    static void SetAlpha(SpriteRenderer? sprite, float alpha, bool keepTint)
    {
        if (!sprite.IsAlive()) return;
        sprite!.Color = keepTint ? sprite.Color.WithAlpha(alpha) : Color.White.WithAlpha(alpha);
    }
}
