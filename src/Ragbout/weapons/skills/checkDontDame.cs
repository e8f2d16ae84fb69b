using System.Collections;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Weapons.Skills;

/// <summary>Makes a skill object hit once: 0.1 s after its first overlap with the other side, its collider goes off.</summary>
public sealed class checkDontDame : Behaviour
{
    static readonly WaitForSeconds HitWindow = new(0.1f);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (SkillSide.IgnoresFriend(Tag, other.Tag)) return;
        StartCoroutine(StopHitting());
    }

    IEnumerator StopHitting()
    {
        yield return HitWindow;
        var col = GetComponent<Collider2D>();
        if (col != null) col.Enabled = false;
    }
}
