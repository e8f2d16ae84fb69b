using Ragbout.Engine;
using Ragbout.Fighters;

namespace Ragbout.Bench;

/// <summary>
/// Kills the oldest standing enemy below its object every <see cref="Every"/> seconds, through the game's death path
/// (no health left, then a hit), from inside the frame as the player's blows would: the death, the fall, the report and
/// the enemy brought back after it are all part of the frames measured.
/// </summary>
internal sealed class EnemyCull : Behaviour
{
    public float Every = 4f;

    readonly List<EnemyManager> enemies = new(16);
    float left;

    protected internal override void Start() => left = Every;

    protected internal override void Update()
    {
        left -= Time.DeltaTime;
        if (left > 0f) return;
        left = Every;
        enemies.Clear();
        GameObject.GetComponentsInChildren(enemies);
        foreach (var enemy in enemies)
        {
            if (enemy.HP <= 0f || enemy.trueDeath) continue;
            enemy.HP = 0f;
            enemy.Damage2(0f);
            break;
        }
        enemies.Clear();
    }
}
