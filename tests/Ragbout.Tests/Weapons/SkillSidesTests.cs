using System.Numerics;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Weapons;
using Ragbout.Weapons.Skills;
using Xunit.Abstractions;

namespace Ragbout.Tests.Weapons;

/// <summary>
/// The duel's two seats with the same weapon: every skill fired by P1 (the player side) at a standing foe of the enemy
/// side lands as often as the same skill fired by P2 (the enemy side) at a foe of the player side, mirrored across the
/// middle of the stage, and a dash moves its wielder alike.
/// </summary>
public sealed class SkillSidesTests : ResetsProcessState
{
    static readonly Weapon[] Shipped = Catalogue.Load(Catalogue.DefaultFolder).Weapons;
    readonly ITestOutputHelper output;

    public SkillSidesTests(ITestOutputHelper output) => this.output = output;

    public static TheoryData<string> SkillWeapons()
    {
        var data = new TheoryData<string>();
        foreach (var w in Shipped)
            if (w.skill.Length > 0) data.Add(w.id);
        return data;
    }

    /// <summary>What one shot did: the foe's root overlaps by the shot's side, and how far the wielder went (towards the foe, and up).</summary>
    readonly record struct Outcome(int Hits, float Forward, float Up);

    /// <summary>
    /// The shooter's root with its body (moved by dashes), its "Body" turned half round about y when facing left (as
    /// the fighters are), and one hand on it that carries every slot.
    /// </summary>
    sealed class Seat
    {
        public required GameObject Root;
        public required WeaponController Weapon;
    }

    /// <summary>A standing foe: a body part and the root trigger that takes the hits, held in place.</summary>
    sealed class Foe : Behaviour
    {
        public string hitBy = "";
        public int hits;
        public Vector2 at;
        public Rigidbody2D? body;

        protected internal override void FixedUpdate()
        {
            body!.Position = at;
            body.Velocity = Vector2.Zero;
        }

        protected internal override void OnTriggerEnter2D(Collider2D other)
        {
            if (other.CompareTag(hitBy)) hits++;
        }
    }

    const float Apart = 4f;
    const float HandHeight = 1.6f;

    /// <summary>A fighter's root on the floor at <paramref name="x"/>, tagged for its side, with a body that does not fall.</summary>
    static (GameObject Root, Rigidbody2D Body) Root(WeaponRig rig, bool playerSide, float x)
    {
        var root = rig.Scene.CreateObject(playerSide ? "P1" : "P2");
        root.Tag = playerSide ? Tags.P : Tags.E;
        root.Layer = Layers.FighterRoot;
        root.Transform.Position = new Vector3(x, 0.05f, 0);
        var body = root.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        return (root, body);
    }

    static Seat Shooter(WeaponRig rig, Pull pull, string weaponId, bool playerSide, bool facingLeft, float handTurn)
    {
        var (root, body) = Root(rig, playerSide, (facingLeft ? 1f : -1f) * Apart / 2f);
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        var turned = rig.Scene.CreateObject("Body", root.Transform);
        if (facingLeft) turned.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var hand = rig.Scene.CreateObject("LowerArm_R", turned.Transform);
        hand.Tag = root.Tag;
        hand.Layer = playerSide ? Layers.PlayerBody : Layers.EnemyBody;
        hand.Transform.LocalPosition = new Vector3(0.3f, HandHeight, 0);
        hand.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, handTurn);
        var mounts = new WeaponMounts(hand.Transform, hand.Transform, hand.Transform, hand.Transform);
        var record = Shipped.Single(w => w.id == weaponId);
        var weapon = HeldWeapon.Spawn(rig.Scene, rig.GameWeapons(Shipped), record, mounts, playerSide ? Tags.Wplayer : Tags.Wenemy,
            playerSide ? Layers.PlayerAttack : Layers.EnemyAttack)!;
        if (playerSide) pull.rigi = body;
        else pull.rigiP2 = body;
        return new Seat { Root = root, Weapon = weapon };
    }

    static Foe Target(WeaponRig rig, bool playerSide, float x)
    {
        var (root, body) = Root(rig, playerSide, x);
        body.Mass = 1000f;
        var trigger = root.AddComponent<CapsuleCollider2D>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector2(0.9f, 3.4f);
        trigger.Offset = new Vector2(0f, 1.7f);
        var chest = rig.Scene.CreateObject("Chest", root.Transform);
        chest.Tag = root.Tag;
        chest.Layer = playerSide ? Layers.PlayerBody : Layers.EnemyBody;
        chest.Transform.LocalPosition = new Vector3(0f, 1.7f, 0f);
        chest.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 1.4f);
        var foe = root.AddComponent<Foe>();
        foe.hitBy = playerSide ? Tags.SE : Tags.SP;
        foe.at = new Vector2(x, 0.05f);
        foe.body = body;
        return foe;
    }

    /// <summary>The hand's turn that sends the weapon's skill level towards the foe (for a shooter facing right; mirrored with it).</summary>
    static float LevelTurn(string weaponId)
    {
        var rig = new WeaponRig();
        var pull = rig.Scene.CreateObject("Movement Input").AddComponent<Pull>();
        var seat = Shooter(rig, pull, weaponId, playerSide: true, facingLeft: false, handTurn: 0f);
        var fire = seat.Weapon.FirePoint!;
        var skill = Shipped.Single(w => w.id == weaponId).skill;
        var flight = skill switch { "Bullet" => fire.Up, "DestroyBullet" => -fire.Right, _ => fire.Right };
        return -MathF.Atan2(flight.Y, flight.X);
    }

    static Outcome Fire(string weaponId, bool playerSide, bool facingLeft, float handTurn, int seed)
    {
        Rng.Seed(seed);
        var rig = new WeaponRig();
        rig.Scene.CreateObject("audio").AddComponent<Ragbout.UI.Audio>();
        rig.Floor(width: 60f);
        var pull = rig.Scene.CreateObject("Movement Input").AddComponent<Pull>();
        var seat = Shooter(rig, pull, weaponId, playerSide, facingLeft, handTurn);
        var foe = Target(rig, !playerSide, (facingLeft ? -1f : 1f) * Apart / 2f);
        rig.Frames(2);
        var start = seat.Root.Transform.Position;
        seat.Weapon.Skill();
        rig.Run(4f);
        var moved = seat.Root.Transform.Position - start;
        return new Outcome(foe.hits, facingLeft ? -moved.X : moved.X, moved.Y);
    }

    /// <summary>
    /// Each skill from both seats and both ways round: P1 facing right against P2 facing left is the duel's opening,
    /// and every other pair must give the same hits and the same dash, mirrored.
    /// </summary>
    [Theory]
    [MemberData(nameof(SkillWeapons))]
    public void A_skill_lands_alike_from_either_seat_facing_either_way(string id)
    {
        var turn = LevelTurn(id);
        for (var seed = 1; seed <= 3; seed++)
        {
            var p1Right = Fire(id, playerSide: true, facingLeft: false, turn, seed);
            var table = new (string Seat, Outcome Outcome)[]
            {
                ("P2 facing left", Fire(id, playerSide: false, facingLeft: true, turn, seed)),
                ("P2 facing right", Fire(id, playerSide: false, facingLeft: false, turn, seed)),
                ("P1 facing left", Fire(id, playerSide: true, facingLeft: true, turn, seed)),
            };
            output.WriteLine($"{id} seed {seed}: P1 facing right {p1Right}, " + string.Join(", ", table.Select(r => $"{r.Seat} {r.Outcome}")));
            foreach (var (seat, outcome) in table)
            {
                Assert.True(outcome.Hits == p1Right.Hits, $"seed {seed}: {seat} lands {outcome.Hits} hits, P1 facing right {p1Right.Hits}");
                Assert.True(MathF.Abs(outcome.Forward - p1Right.Forward) < 0.05f && MathF.Abs(outcome.Up - p1Right.Up) < 0.05f,
                    $"seed {seed}: {seat} dashes ({outcome.Forward:0.00}, {outcome.Up:0.00}), P1 facing right ({p1Right.Forward:0.00}, {p1Right.Up:0.00})");
            }
        }
    }

    /// <summary>A twirled magnum that leaves the touch of a weapon hangs itself on it only when the weapon is of its own side.</summary>
    [Theory]
    [InlineData(Tags.SP, Tags.Wplayer, true)]
    [InlineData(Tags.SP, Tags.Wenemy, false)]
    [InlineData(Tags.SE, Tags.Wenemy, true)]
    [InlineData(Tags.SE, Tags.Wplayer, false)]
    public void A_twirled_magnum_hangs_on_a_weapon_of_its_own_side_only(string twirlTag, string weaponTag, bool hangs)
    {
        var rig = new WeaponRig();
        var twirl = rig.Scene.Spawn(rig.Skills.Get(Ragbout.Content.Skills.AreaTemplates.GunTwirl)!, Vector3.Zero, Quaternion.Identity, tag: twirlTag);
        // On the level's layer both meet whatever they are tagged.
        twirl.Layer = Layers.Default;
        var weapon = rig.Scene.CreateObject("weapon");
        weapon.Tag = weaponTag;
        var body = weapon.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        weapon.AddComponent<BoxCollider2D>().Size = new Vector2(0.6f, 0.2f);
        rig.Frames(2);
        body.Position = new Vector2(3f, 0f);
        rig.Frames(2);
        Assert.Equal(hangs, twirl.Transform.Parent == weapon.Transform);
    }
}
