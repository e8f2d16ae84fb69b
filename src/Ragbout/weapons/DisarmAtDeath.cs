using Ragbout.Engine;
using Ragbout.Fighters;

namespace Ragbout.Weapons;

/// <summary>On an AI enemy armed without an outfitter: when the enemy dies, its weapon turns into harmless scenery.</summary>
public sealed class DisarmAtDeath : Behaviour
{
    public EnemyManager? enemy;
    public WeaponController? weapon;

    protected override void Update()
    {
        if (enemy != null && enemy.HP <= 0f && weapon.IsAlive()) weapon!.enableWeapon = true;
    }
}
