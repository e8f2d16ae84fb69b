/*
 * Throws a chain mace in three ways and checks, frame by frame until it ends, that its head and
 * anchor keep finite positions. The theory spawns the template either directly or through
 * StepSpawner, which does so inside a fixed step, then follows the HoloMaceEffect's main weapon as
 * the head and the mace object as the anchor.
 */
using System.Numerics;
using Ragbout.Content.Skills;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Weapons.Skills;

namespace Ragbout.Tests.Weapons;

/// <summary>The chain mace keeps its head and anchor at real places however it is thrown and hauled back.</summary>
public class ChainMaceTests
{
    public enum Throw { InAPhysicsStep, StruckAtOnce, ToItsTimer }

    /// <summary>Fires the mace from inside a physics step, as a fighter's fixed-step controls do.</summary>
    sealed class StepSpawner : Behaviour
    {
        public Template? mace;
        public GameObject? fired;

        protected internal override void FixedUpdate()
        {
            // FixedUpdate runs again on later steps, so without the check on fired each step would
            // throw another mace.
            if (fired != null || mace == null) return;
            fired = Scene.Spawn(mace, new Vector3(1f, 2f, 0f), Quaternion.Identity, tag: Tags.SP);
        }
    }

    [Theory]
    [InlineData(Throw.InAPhysicsStep)]
    [InlineData(Throw.StruckAtOnce)]
    [InlineData(Throw.ToItsTimer)]
    public void The_head_and_its_anchor_stay_at_real_places(Throw how)
    {
        var rig = new WeaponRig();
        var template = rig.Skills.Get(AreaTemplates.HoloMace)!;
        GameObject mace;
        if (how == Throw.InAPhysicsStep)
        {
            var spawner = rig.Scene.CreateObject("spawner").AddComponent<StepSpawner>();
            spawner.mace = template;
            rig.Frames(1);
            mace = spawner.fired!;
        }
        else
        {
            mace = rig.Scene.Spawn(template, new Vector3(1f, 2f, 0f), Quaternion.Identity, tag: Tags.SP);
            if (how == Throw.StruckAtOnce) mace.GetComponent<HoloMaceEffect>()!.HeadTouched(Tags.E);
        }
        var effect = mace.GetComponent<HoloMaceEffect>()!;
        var head = effect.mainWeapon!.Transform;
        var reach = 0f;
        // The 120 frames are only a cap: a mace still alive by then fails the check after the
        // loop.
        for (var frame = 0; frame < 120 && mace.IsAlive(); frame++)
        {
            // Measured before the frame runs, so after the loop it holds the gap the mace had
            // going into its last frame.
            reach = Vector3.Distance(head.Position, mace.Transform.Position);
            rig.Frames(1);
            Assert.True(Finite(head.Position) && Finite(mace.Transform.Position), $"frame {frame}: head {head.Position}, anchor {mace.Transform.Position}");
        }
        Assert.False(mace.IsAlive());
        Assert.InRange(reach, 0f, 0.5f); // hauled back in on its chain
    }

    /// <summary>
    /// NaN and infinity both fail; Z is not looked at.
    /// </summary>
    static bool Finite(Vector3 p) => float.IsFinite(p.X) && float.IsFinite(p.Y);
}
