using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Hazards.Spawners;

/// <summary>A crate that gives way after fighters have stood on it for <see cref="timeLife"/> seconds (counted while one touches it).</summary>
public sealed class ViewForce2 : Behaviour
{
    /// <summary>Far enough in the future that a breaking crate does not break twice.</summary>
    const float Never = 999f;

    public ControllerTrapCreates? controller;
    public Template? broken;

    /// <summary>Not used: standing breaks this crate, not a blow.</summary>
    public int minForce = 2;
    public float timeToDestroy = 5f;
    public float timeLife = 5f;
    public bool checkPlayer;

    protected override void Update()
    {
        if (!checkPlayer) return;
        timeLife -= Time.DeltaTime;
        if (timeLife > 0f) return;
        activelBreakVersion();
        timeLife = Never;
    }

    void activelBreakVersion() => CrateBreak.Break(this, controller, broken, timeToDestroy);

    static bool IsFighter(Collision2D c) => c.Collider.CompareTag(Tags.P) || c.Collider.CompareTag(Tags.E);

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (IsFighter(collision)) checkPlayer = true;
    }

    protected override void OnCollisionStay2D(Collision2D collision)
    {
        if (IsFighter(collision)) checkPlayer = true;
    }

    protected override void OnCollisionExit2D(Collision2D collision)
    {
        if (IsFighter(collision)) checkPlayer = false;
    }
}
