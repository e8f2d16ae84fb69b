/*
 * Moves an object along its own right axis while it grows, until the timed destroy set in Start
 * removes it. Start copies the scale into x, y and z and works out when fading begins; Update then
 * drives velocity, scale and alpha from those fields. Trigger entries use up a separate allowance
 * that ends with the collider switched off.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A trumpet's sound wave: it rolls forward and swells, fades out over its last third, and stops hitting after it has
/// run through a few things.
/// </summary>
public sealed class ElkhartTrumpetSounds : Behaviour
{
    public float x, y, z;
    public Rigidbody2D? rigi;
    public float force = 200f;
    public float timeToDestroy = 3.5f;
    public float timeToHide;
    public float duration = 0.5f;
    public float timeToattack = 0.2f;
    public SpriteRenderer? clone, clone1, clone2;
    public Collider2D? col;

    /// <summary>Seconds into the fade-out, or negative before it starts.</summary>
    float faded = -1f;

    protected override void Start()
    {
        var s = Transform.LocalScale;
        (x, y, z) = (s.X, s.Y, s.Z);
        rigi = GetComponent<Rigidbody2D>();
        col ??= GetComponent<Collider2D>();
        clone = GetComponent<SpriteRenderer>();
        Destroy(GameObject, timeToDestroy);
        // With the default 3.5 s the fade begins at about 2.33 s and, lasting 0.5 s, ends near
        // 2.83 s, before the object is destroyed.
        timeToHide = timeToDestroy * 2f / 3f;
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (rigi != null) rigi.Velocity = Turn.Right(Transform) * force * dt * 10f;
        x += 2f * dt;
        y += 2f * dt;
        z += 2f * dt;
        Transform.LocalScale = new Vector3(x, y, z);
        timeToHide -= dt;
        if (timeToHide > 0f) return;
        faded = faded < 0f ? 0f : faded + dt;
        // A duration of zero or less skips the division and hides the sprites at once.
        var alpha = duration > 0f ? MathF.Max(0f, 1f - faded / duration) : 0f;
        Tint(clone, alpha);
        Tint(clone1, alpha);
        Tint(clone2, alpha);
    }

    static void Tint(SpriteRenderer? renderer, float alpha)
    {
        if (renderer != null) renderer.Color = Color.White.WithAlpha(alpha);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        SkillSide.TakeLayerOnOwnTouch(GameObject, other.Tag, weaponsToo: true);
        // Spent per entry, not by elapsed time: at 0.02 s a frame, 0.2 lasts about ten entries.
        timeToattack -= Time.DeltaTime;
        if (timeToattack <= 0f && col != null) col.Enabled = false;
    }

    protected override void OnCollisionEnter2D(Collision2D collision) =>
        SkillSide.TakeLayerOnOwnTouch(GameObject, collision.Collider.Tag, weaponsToo: true);
}
