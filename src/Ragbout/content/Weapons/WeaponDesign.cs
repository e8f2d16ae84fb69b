using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Weapons;

/// <summary>
/// How one weapon template is made: its picture, turned by <see cref="ArtAngle"/> inside the weapon so that it points
/// the right way in the fighter's guard with the catalogue's mount rotation, its solid collider (a rectangle of the
/// picture), where and at what angle (relative to the picture) its skill leaves (a point of the picture, which may
/// lie beyond it), what it fires and how it sounds.
/// </summary>
internal sealed record WeaponDesign(
    string Name,
    WeaponLook Look,
    float ArtAngle,
    Rect Collider,
    Vector2 FirePixel,
    float FireAngle,
    string Skill,
    string ShotSound,
    string HitSound)
{
    /// <summary>The template of the right-hand piece of a two-handed weapon, if it has one.</summary>
    public string? SecondPiece { get; init; }

    /// <summary>Each shot enlarges the weapon for a moment.</summary>
    public bool Enlarges { get; init; }

    /// <summary>The skill is the weapon's own one-frame beam, which leaves this skill template on what it strikes.</summary>
    public string? Beam { get; init; }

    /// <summary>Each shot hides the weapon for a moment (the magnum, twirled out of the hand).</summary>
    public bool Hides { get; init; }
}
