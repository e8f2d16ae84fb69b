using System.Numerics;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Control;

/// <summary>
/// Puts a costume on a fighter: each of the eleven body parts, in costume-slot order, gets the costume's piece drawn
/// to the size of the part's collider by the scene's costume painter. A part that is missing or has no picture keeps
/// its look, and so does every part when no painter was given (a bare test stage).
/// </summary>
internal static class Wardrobe
{
    /// <summary>The body parts' names in the order a fighter is dressed.</summary>
    public static readonly string[] Slots =
        ["Head", "Chest", "Hip", "UpperArm_R", "LowerArm_R", "UpperArm_L", "LowerArm_L", "UpperLeg_R", "LowerLeg_R", "UpperLeg_L", "LowerLeg_L"];

    /// <summary>The body part of that slot under the fighter's root, for outfitters whose part is not set in the scene.</summary>
    public static GameObject? Find(GameObject root, int slot) => root.Transform.FindDeep(Slots[slot])?.GameObject;

    public static void Dress(ICostumeArt? art, GameObject?[] parts, Cotsume costume)
    {
        if (art == null) return;
        for (var slot = 0; slot < Slots.Length; slot++)
        {
            var renderer = parts[slot]?.GetComponent<SpriteRenderer>();
            if (renderer == null) continue;
            var sprite = art.PartSprite(costume, Slots[slot], PieceSize(renderer));
            if (sprite != null) renderer.Sprite = sprite;
        }
    }

    public static void Tint(GameObject?[] parts, Color colour)
    {
        foreach (var part in parts)
        {
            var renderer = part?.GetComponent<SpriteRenderer>();
            if (renderer != null) renderer.Color = colour;
        }
    }

    /// <summary>The size a piece covers in the part's own units: its collider's, else its current picture's.</summary>
    static Vector2 PieceSize(SpriteRenderer renderer) => renderer.GetComponent<Collider2D>() switch
    {
        BoxCollider2D box => box.Size,
        CapsuleCollider2D capsule => capsule.Size,
        CircleCollider2D circle => new Vector2(circle.Radius * 2f),
        _ => renderer.Sprite?.Size ?? Vector2.One,
    };
}
