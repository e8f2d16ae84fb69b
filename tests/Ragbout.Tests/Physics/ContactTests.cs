/*
 * Checks what a landing reports and what can prevent or end a contact: ignoring a pair of
 * colliders, ignoring a pair of layers, or moving an object to another layer. The tests drop a box
 * on the floor, run steps, then read the ContactLog or see whether the box fell through. Changes
 * come either before the fall or after 60 steps, when the box is at rest, because an existing
 * contact has to be ended as well as new ones refused.
 */
using System.Numerics;
using Ragbout.Engine.Physics;

namespace Ragbout.Tests.Physics;

public class ContactTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(4f)]
    public void Box_dropped_on_floor_reports_contact_with_its_fall_speed(float height)
    {
        var rig = new PhysicsRig();
        var floor = rig.Floor();
        // The extra 0.5 is half the box, so its underside falls exactly the given height.
        var box = rig.Box("box", new Vector2(0, height + 0.5f), Vector2.One);

        rig.Run(100);

        var hit = PhysicsRig.Log(box).First("collision enter");
        Assert.Equal("floor", hit.Other);
        // Speed after a free fall is the root of 2gh: about 4.43 for a height of 1 and 8.86 for 4.
        // The 5 % margin allows for the fall being worked out in steps.
        var fall = MathF.Sqrt(2 * 9.81f * height);
        // The value is positive although the box falls: the velocity is that of the other object
        // as seen from the one notified, so the floor comes up at the box.
        Assert.InRange(hit.RelativeVelocity.Y, fall * 0.95f, fall * 1.05f);
        Assert.InRange(MathF.Abs(hit.RelativeVelocity.X), 0, 0.01f);
        Assert.NotEmpty(hit.Contacts);
        Assert.All(hit.Contacts, c =>
        {
            Assert.InRange(c.Point.Y, -0.05f, 0.05f);
            // The normal given to the box points up, from the floor towards it.
            Assert.InRange(c.Normal.Y, 0.99f, 1.01f);
        });
        var seen = PhysicsRig.Log(floor).First("collision enter");
        Assert.Equal("box", seen.Other);
        // Both sides describe the same impact, so the floor sees the exact opposite velocity.
        Assert.Equal(-hit.RelativeVelocity, seen.RelativeVelocity);
        Assert.Equal(0, PhysicsRig.Log(box).Count("collision exit"));
        // Even the drop from 4, which takes about 0.9 s, has to leave more than 40 steps of
        // resting contact.
        Assert.True(PhysicsRig.Log(box).Count("collision stay") > 40);
        Assert.InRange(box.Transform.Position.Y, 0.45f, 0.52f);
    }

    public enum IgnoreMoment { Never, BeforeFalling, WhileResting }

    /// <summary>
    /// Ignored before the fall, the box never touches; ignored at rest, the existing contact must
    /// end with one exit. In both cases the box ends far below its resting height of 0.5.
    /// </summary>
    [Theory]
    [InlineData(IgnoreMoment.Never, 1, 0, false)]
    [InlineData(IgnoreMoment.BeforeFalling, 0, 0, true)]
    [InlineData(IgnoreMoment.WhileResting, 1, 1, true)]
    public void IgnoreCollision_stops_contacts(IgnoreMoment moment, int enters, int exits, bool fallsThrough)
    {
        var rig = new PhysicsRig();
        var floor = rig.Floor();
        var box = rig.Box("box", new Vector2(0, 1), Vector2.One);
        void Ignore() => rig.Scene.Physics.IgnoreCollision(box.GetComponent<BoxCollider2D>()!, floor.GetComponent<BoxCollider2D>()!);

        if (moment == IgnoreMoment.BeforeFalling) Ignore();
        rig.Run(60);
        if (moment == IgnoreMoment.WhileResting) Ignore();
        rig.Run(60);

        var log = PhysicsRig.Log(box);
        Assert.Equal(enters, log.Count("collision enter", "floor"));
        Assert.Equal(exits, log.Count("collision exit", "floor"));
        Assert.Equal(fallsThrough, box.Transform.Position.Y < -1);
        Assert.Equal(moment != IgnoreMoment.Never, rig.Scene.Physics.GetIgnoreCollision(box.GetComponent<BoxCollider2D>()!, floor.GetComponent<BoxCollider2D>()!));
    }

    /// <summary>
    /// With ObjectLayerWhileResting the matrix is set from the start and the box moves to layer 6
    /// later. For (6, 4) the box first rests, then falls once its layer matches; for (6, 5) it
    /// stays, as the floor is on 4.
    /// </summary>
    public enum LayerChange { None, MatrixBeforeFalling, MatrixWhileResting, ObjectLayerWhileResting }

    /// <summary>The box is on layer 3 and the floor on layer 4; the matrix ignores (a, b).</summary>
    [Theory]
    [InlineData(3, 4, LayerChange.MatrixBeforeFalling, true)]
    [InlineData(3, 5, LayerChange.MatrixBeforeFalling, false)]
    [InlineData(4, 3, LayerChange.MatrixWhileResting, true)]
    [InlineData(6, 4, LayerChange.ObjectLayerWhileResting, true)]
    [InlineData(6, 5, LayerChange.ObjectLayerWhileResting, false)]
    public void Layer_matrix_decides_which_layers_collide(int a, int b, LayerChange change, bool fallsThrough)
    {
        var rig = new PhysicsRig();
        var floor = rig.Floor();
        floor.Layer = 4;
        var box = rig.Box("box", new Vector2(0, 1), Vector2.One);
        box.Layer = 3;

        // The ObjectLayerWhileResting cases set the matrix here too; it has no effect on the box
        // while that is still on layer 3.
        if (change != LayerChange.MatrixWhileResting) rig.Scene.Physics.IgnoreLayerCollision(a, b);
        rig.Run(60);
        if (change == LayerChange.MatrixWhileResting) rig.Scene.Physics.IgnoreLayerCollision(a, b);
        if (change == LayerChange.ObjectLayerWhileResting) box.Layer = 6;
        rig.Run(60);

        Assert.Equal(fallsThrough, box.Transform.Position.Y < -1);
        // Asked in reverse order, because ignoring a and b must hold for b and a as well.
        Assert.True(rig.Scene.Physics.GetIgnoreLayerCollision(b, a));
    }

    [Fact]
    public void Layer_matrix_collides_everything_until_told_otherwise_and_can_be_undone()
    {
        var physics = new PhysicsRig().Scene.Physics;
        Assert.False(physics.GetIgnoreLayerCollision(0, 31));
        physics.IgnoreLayerCollision(8, 10);
        // Undone with the layers swapped, so both orders must reach the same setting.
        physics.IgnoreLayerCollision(10, 8, ignore: false);
        Assert.False(physics.GetIgnoreLayerCollision(8, 10));
        // Layers run from 0 to 31; 31 is accepted above and 32 is the first one refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => physics.IgnoreLayerCollision(0, 32));
    }
}
