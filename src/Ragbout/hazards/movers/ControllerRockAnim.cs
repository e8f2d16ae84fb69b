using System.Collections;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Platform;

namespace Ragbout.Hazards.Movers;

/// <summary>
/// A rock that crumbles after fighters have stood on it for <see cref="timeToBreak"/> seconds (counted only while one
/// touches it) and grows back <see cref="timeToRestore"/> seconds later. The crumbling itself, which stops it carrying
/// anyone, is the animation's "break".
/// </summary>
public sealed class ControllerRockAnim : Behaviour
{
    public const string Break = "break";

    /// <summary>Far enough in the future that a broken rock does not break again while it waits to grow back.</summary>
    const float Never = 9999f;

    public float timeToBreak = 5f;
    public float timeToRestore = 5f;
    public Animator? anim;
    public bool checkUse;
    public float clone;

    protected override void Start() => clone = timeToBreak;

    protected override void Update()
    {
        if (!checkUse) return;
        timeToBreak -= Time.DeltaTime;
        if (timeToBreak > 0f) return;
        anim?.SetBool(Break, true);
        timeToBreak = Never;
        StartCoroutine(Restore());
    }

    IEnumerator Restore()
    {
        yield return new WaitForSeconds(timeToRestore);
        timeToBreak = clone;
        anim?.SetBool(Break, false);
    }

    static bool IsFighter(Collision2D c) => c.Collider.CompareTag(Tags.P) || c.Collider.CompareTag(Tags.E);

    protected override void OnCollisionStay2D(Collision2D collision)
    {
        if (IsFighter(collision)) checkUse = true;
    }

    protected override void OnCollisionExit2D(Collision2D collision)
    {
        if (IsFighter(collision)) checkUse = false;
    }
}
