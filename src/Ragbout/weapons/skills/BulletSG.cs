using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// One shotgun pellet. It takes its launcher's side, flies out along the line from the launcher through itself, and
/// bursts on any contact at all, its own side's included. A kept pellet goes out of sight where a new one would be
/// destroyed.
/// </summary>
public sealed class BulletSG : Behaviour, IKeptShot
{
    public Transform? parent;
    public Rigidbody2D? rigi;
    public float force = 200f;
    public float timeToDestroy = 1f;
    public Template? explosion;
    public SpriteRenderer? sprite;
    public SpriteRenderer? child;
    public Collider2D? col;
    public Vector2 direction;

    /// <summary>Its push as the pellet was made.</summary>
    float madeForce;
    double endAt;

    public bool Kept { get; set; }

    /// <summary>Its push back, and its way out again from the launcher's new aim.</summary>
    public void Renew()
    {
        force = madeForce;
        Aim();
    }

    protected override void Awake()
    {
        madeForce = force;
        Aim();
    }

    void Aim()
    {
        if (parent == null) return;
        Tag = parent.Tag;
        SkillSide.TakeLayer(GameObject);
        var d = Transform.Position - parent.Position;
        var flat = new Vector2(d.X, d.Y);
        direction = flat.LengthSquared() > 0f ? Vector2.Normalize(flat) : Turn.Right(Transform);
    }

    protected override void Start()
    {
        rigi = GetComponent<Rigidbody2D>();
        sprite ??= GetComponent<SpriteRenderer>();
        col ??= GetComponent<Collider2D>();
        rigi?.AddForce(direction * force * 10f, ForceMode2D.Impulse);
        if (Kept) endAt = Scene.Clock.TimeSinceStart + timeToDestroy;
        else Destroy(GameObject, timeToDestroy);
    }

    protected override void Update()
    {
        if (Kept && Scene.Clock.Reached(endAt)) GameObject.SetActive(false);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (SkillSide.IsFriendly(Tag, collision.Collider.Tag)) Debug.Log(SkillSide.FriendlyLog);
        if (explosion == null) return;
        force = 0f;
        var clear = Color.White.WithAlpha(0f);
        if (sprite != null) sprite.Color = clear;
        if (child != null) child.Color = clear;
        if (col != null) col.Enabled = false;
        Explosion.At(this, explosion);
    }
}
