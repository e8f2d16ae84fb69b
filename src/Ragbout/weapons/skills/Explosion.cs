using Ragbout.Engine;

namespace Ragbout.Weapons.Skills;

/// <summary>The burst a skill effect leaves where it ends: a copy of its explosion template, upright.</summary>
public static class Explosion
{
    /// <summary>Lays the explosion at the effect's position (a kept one of its kind when there is one); nothing when the effect has none.</summary>
    public static void At(Behaviour effect, Template? explosion)
    {
        if (explosion != null) BurstPool.Of(effect.Scene).Spawn(effect.Scene, explosion, effect.Transform.Position);
    }
}
