using System.Numerics;
using Ragbout.Engine;

namespace Ragbout.Weapons.Skills;

/// <summary>The burst a skill effect leaves where it ends: a copy of its explosion template, upright.</summary>
public static class Explosion
{
    /// <summary>Spawns the explosion at the effect's position; nothing when the effect has none.</summary>
    public static void At(Behaviour effect, Template? explosion)
    {
        if (explosion != null) effect.Instantiate(explosion, effect.Transform.Position, Quaternion.Identity);
    }
}
