using System.Collections;
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Fighters;

namespace Ragbout.Weapons.Skills;

/// <summary>
/// The held weapon's own beam: one ray from the fire point, shown as a line for a single frame. What it hits gets a copy
/// of the weapon's impact object (which carries the shot's side, and so its damage) at its own place; an enemy body
/// part also counts the hit at once.
/// </summary>
public sealed class Laze : Behaviour, ISkillBeam
{
    const float RayLength = 100f;
    const float MissFactor = 10f;

    public Transform? FirePoint;
    public float length = 50f;
    public int layer;
    public LineRenderer? lr;

    /// <summary>The template the weapon's impact object is made from: a hit leaves a copy of it.</summary>
    public Template? impact;

    /// <summary>Fires the beam once; <paramref name="obj"/> is the weapon's impact object, already tagged for the side.</summary>
    public void activeLaze(GameObject obj) => StartCoroutine(Fire(obj));

    IEnumerator Fire(GameObject obj)
    {
        var from = FirePoint ?? Transform;
        var origin = new Vector2(from.Position.X, from.Position.Y);
        var hit = Scene.Physics.Raycast(origin, Turn.Right(from), RayLength, layer);
        Vector3 end;
        if (hit)
        {
            var target = hit.Transform!;
            if (impact != null) ShotPool.Of(Scene).Spawn(Scene, impact, target.Position, Quaternion.Identity, obj.Tag);
            Debug.Log(target.GameObject.Name);
            target.GetComponent<AnimationControllerEnemy>()?.takeDamge();
            end = Transform.Position + Transform.Right * length;
        }
        else end = Transform.Position + Transform.Right * length * MissFactor;
        if (lr == null) yield break;
        lr.SetPositions(Transform.Position, end);
        lr.Enabled = true;
        yield return null;
        if (lr.IsAlive()) lr.Enabled = false;
    }
}
