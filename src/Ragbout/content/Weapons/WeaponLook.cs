using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Weapons;

/// <summary>A weapon's picture and the pixel of it where the hand holds it (the sprite's pivot and the object's origin).</summary>
internal readonly record struct WeaponLook(Sprite Sprite, Vector2 Grip)
{
    /// <summary>A point of the picture (canvas pixels, y down) in the weapon object's local space.</summary>
    public Vector2 Local(Vector2 pixel) => new((pixel.X - Grip.X) / Sprite.PixelsPerUnit, (Grip.Y - pixel.Y) / Sprite.PixelsPerUnit);
}
