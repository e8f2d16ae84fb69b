using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Content;

/// <summary>Stage solids and zones: an object made static with one box collider of a size and offset, solid or a trigger.</summary>
internal static class StageBox
{
    public static BoxCollider2D Box(GameObject go, Vector2 size, Vector2 offset, bool trigger)
    {
        go.AddComponent<Rigidbody2D>().BodyType = BodyType.Static;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Offset = offset;
        box.IsTrigger = trigger;
        return box;
    }
}
