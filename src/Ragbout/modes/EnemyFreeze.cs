using System.Collections;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Fighters;

namespace Ragbout.Modes;

/// <summary>The freeze power's hold on a match's enemies: their roots stand still, their AI stops and they look frosted, until the thaw.</summary>
internal static class EnemyFreeze
{
    /// <summary>
    /// The freeze power used on <paramref name="owner"/>'s match: its enemies stand still now and thaw after
    /// <paramref name="wait"/>, on a routine of the owner (it stops with the owner, as the match does).
    /// </summary>
    public static void For(Behaviour owner, List<EnemyManager> buffer, WaitForSeconds wait)
    {
        Hold(owner.GameObject, buffer, frozen: true);
        owner.StartCoroutine(Thaw(owner.GameObject, buffer, wait));
    }

    static IEnumerator Thaw(GameObject match, List<EnemyManager> buffer, WaitForSeconds wait)
    {
        yield return wait;
        Hold(match, buffer, frozen: false);
    }

    /// <summary>Freezes or thaws every enemy under <paramref name="match"/>; <paramref name="buffer"/> is scratch space, left empty.</summary>
    public static void Hold(GameObject match, List<EnemyManager> buffer, bool frozen)
    {
        match.GetComponentsInChildren(buffer);
        foreach (var e in buffer)
        {
            var body = e.rb2d ?? e.GetComponent<Rigidbody2D>();
            if (body != null) body.BodyType = frozen ? BodyType.Static : BodyType.Dynamic;
            // A fighter that died meanwhile keeps its AI off: thawed, it would steer its corpse and fire its skill.
            var ai = e.GetComponent<AI>();
            if (ai != null && (frozen || e.HP > 0f)) ai.Enabled = !frozen;
            e.GetComponent<FrostCoat>()?.Set(frozen);
        }
        buffer.Clear();
    }
}
