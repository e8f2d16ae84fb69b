using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.UI;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// A grenade: harmless while it flies and rolls (it drops its tag), it blasts when its fuse has burnt down, taking its
/// side tag back and swapping its small body collider for the wide circle of the blast for half a second. A kept
/// grenade goes out of sight where a new one would be destroyed.
/// </summary>
public sealed class GrenadeEffect : Behaviour, IKeptShot
{
    const float Spent = 999f;
    public const string NoSoundLog = "No Find any Sound";

    public Rigidbody2D? rigi;
    public Template? explosion;
    public string nameTag = "";
    public BoxCollider2D? box1;
    public CircleCollider2D? box2;
    public float force;
    public float timeToDestroyAffterBoom = 0.5f;
    public float timeToBoom = 2f;
    public SpriteRenderer? sprite;
    public Audio? audioManager;
    public string nameSource = "";

    /// <summary>Its push and fuse as the grenade was made.</summary>
    float madeForce, madeTimeToBoom;
    bool made;
    double endAt;
    bool blasted;

    public bool Kept { get; set; }

    public void Renew()
    {
        force = madeForce;
        timeToBoom = madeTimeToBoom;
        blasted = false;
    }

    protected override void Start()
    {
        if (!made) (madeForce, madeTimeToBoom, made) = (force, timeToBoom, true);
        rigi = GetComponent<Rigidbody2D>();
        sprite ??= GetComponent<SpriteRenderer>();
        audioManager = Audio.Find(Scene);
        if (audioManager == null) Debug.LogWarning(NoSoundLog);
        nameTag = Tag;
        SkillSide.TakeLayer(GameObject);
        Tag = Tags.unTag;
        if (box1 != null) box1.Enabled = true;
        if (box2 != null) box2.Enabled = false;
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        timeToBoom -= dt;
        if (force > 0f)
        {
            rigi?.AddForce(Turn.Right(Transform) * force * dt * 50f);
            force -= dt;
        }
        if (timeToBoom <= 0f) Blast();
        else if (blasted && Scene.Clock.Reached(endAt)) GameObject.SetActive(false);
    }

    protected override void OnCollisionEnter2D(Collision2D collision) => force = 0f;

    void Blast()
    {
        if (explosion == null) return;
        if (nameSource.Length > 0) audioManager?.PlaySound(nameSource);
        force = 0f;
        Tag = nameTag;
        if (sprite != null) sprite.Enabled = false;
        if (box1 != null) box1.Enabled = false;
        if (box2 != null) box2.Enabled = true;
        Explosion.At(this, explosion);
        timeToBoom = Spent;
        if (!Kept)
        {
            Destroy(GameObject, timeToDestroyAffterBoom);
            return;
        }
        blasted = true;
        endAt = Scene.Clock.TimeSinceStart + timeToDestroyAffterBoom;
    }
}
