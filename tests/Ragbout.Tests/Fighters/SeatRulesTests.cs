using System.Numerics;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Fighters;
using Ragbout.Weapons;

namespace Ragbout.Tests.Fighters;

/// <summary>
/// The physical rules of each seat, measured on the fighters themselves: the duel's P2 moves and takes hits as the
/// player does, while a campaign enemy keeps the enemies' rules.
/// </summary>
public class SeatRulesTests
{
    const float Mass = 4f;
    const float Frame = Rigs.Frame;

    public enum Seat { Player, P2, Enemy }

    public enum Rule { PushFromPlayerOnPartHit, UnarmedPush, TrapPush, GroundGrip, WeaponMadeSolid, BurstLength }

    [Theory]
    // A weapon hit on a body part: a second push away from the player (knock-back 2) only under the enemies' rules.
    [InlineData(Rule.PushFromPlayerOnPartHit, Seat.Player, 0f)]
    [InlineData(Rule.PushFromPlayerOnPartHit, Seat.P2, 0f)]
    [InlineData(Rule.PushFromPlayerOnPartHit, Seat.Enemy, 10f * 2f * 3f / Mass)]
    // An unarmed hit with knock-back 1 sets this speed.
    [InlineData(Rule.UnarmedPush, Seat.Player, 33f * 100f * Frame)]
    [InlineData(Rule.UnarmedPush, Seat.P2, 33f * 100f * Frame)]
    [InlineData(Rule.UnarmedPush, Seat.Enemy, 27f * 100f * Frame)]
    // A trap sets this speed.
    [InlineData(Rule.TrapPush, Seat.Player, 2.5f * 25f * 100f * Frame)]
    [InlineData(Rule.TrapPush, Seat.P2, 2.5f * 25f * 100f * Frame)]
    [InlineData(Rule.TrapPush, Seat.Enemy, 4f * 25f * 100f * Frame)]
    // Sliding at 10 on the ground: the speed after one physics step.
    [InlineData(Rule.GroundGrip, Seat.Player, 7f)]
    [InlineData(Rule.GroundGrip, Seat.P2, 7f)]
    [InlineData(Rule.GroundGrip, Seat.Enemy, 10f)]
    // A held weapon whose colliders were made triggers: 1 when they are solid again 1.1 s later.
    [InlineData(Rule.WeaponMadeSolid, Seat.Player, 0f)]
    [InlineData(Rule.WeaponMadeSolid, Seat.P2, 0f)]
    [InlineData(Rule.WeaponMadeSolid, Seat.Enemy, 1f)]
    // A body part closed after two hits: 1 when it counts hits again 0.6 s after the blocked touch.
    [InlineData(Rule.BurstLength, Seat.Player, 1f)]
    [InlineData(Rule.BurstLength, Seat.P2, 1f)]
    [InlineData(Rule.BurstLength, Seat.Enemy, 0f)]
    public void Each_seat_fights_under_its_rules(Rule rule, Seat seat, float expected)
    {
        var (scene, referee) = Rigs.Arena();
        referee.trueKnockBPlayer = 2f;
        referee.trueKnockBEnemy = 2f;
        Fighter fighter = seat == Seat.Player ? Rigs.Player(scene, "Arm") : Rigs.Enemy(scene, "Arm");
        if (fighter is EnemyManager enemy) enemy.P2 = seat == Seat.P2;
        var weapon = rule == Rule.WeaponMadeSolid ? Hold(scene, fighter) : null;
        Rigs.Settle(scene);
        fighter.rb2d!.Mass = Mass;
        fighter.rb2d.Velocity = Vector2.Zero;
        var beside = fighter.Transform.Position - new Vector3(3f, 0f, 0f);
        referee.local = beside;
        var measured = rule switch
        {
            Rule.PushFromPlayerOnPartHit => PartHitPush(fighter),
            Rule.UnarmedPush => RootPush(scene, fighter, seat == Seat.Player ? Tags.WeaponBaseE : Tags.WeaponBaseP, beside),
            Rule.TrapPush => RootPush(scene, fighter, Tags.trap, beside),
            Rule.GroundGrip => SpeedAfterAStepOnTheGround(fighter),
            Rule.WeaponMadeSolid => SolidAgain(scene, weapon!),
            _ => CountsAgain(scene, fighter),
        };
        Assert.Equal(expected, measured, 1e-3f);
    }

    static float PartHitPush(Fighter fighter)
    {
        fighter.SendMessage(Messages.Damage, 1f);
        return fighter.rb2d!.Velocity.X;
    }

    static float RootPush(Engine.Scene scene, Fighter fighter, string tag, Vector3 from)
    {
        Touch.Overlap(fighter, Touch.Attacker(scene, tag, new Vector2(from.X, from.Y)));
        return fighter.rb2d!.Velocity.X;
    }

    static float SpeedAfterAStepOnTheGround(Fighter fighter)
    {
        fighter.checkGround = true;
        fighter.rb2d!.Velocity = new Vector2(10f, 0f);
        fighter.FixedUpdate();
        return fighter.rb2d.Velocity.X;
    }

    static WeaponController Hold(Engine.Scene scene, Fighter fighter)
    {
        var hand = fighter.Transform.Find("Arm")!.GameObject;
        var go = scene.CreateObject("weapon", hand.Transform);
        go.AddComponent<BoxCollider2D>();
        var weapon = go.AddComponent<WeaponController>();
        weapon.weapon = new Weapon { id = "02", damage = 7, skillDamage = 11, forceKnockback = 2, timesToCD = 3, countDownTime = 5f };
        return weapon;
    }

    static float SolidAgain(Engine.Scene scene, WeaponController weapon)
    {
        var collider = weapon.GetComponent<Collider2D>()!;
        collider.IsTrigger = true;
        Rigs.Run(scene, 1.1f);
        return collider.IsTrigger ? 0f : 1f;
    }

    static float CountsAgain(Engine.Scene scene, Fighter fighter)
    {
        var part = Rigs.Part<BodyPart>(fighter, "Arm");
        part.LimitAttack = BodyPartRules.HitLimit;
        Touch.Contact(part, Touch.Attacker(scene, Tags.ground));
        Rigs.Run(scene, 0.6f);
        return part.LimitAttack == 0 ? 1f : 0f;
    }
}
