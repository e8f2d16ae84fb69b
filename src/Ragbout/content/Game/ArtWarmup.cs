using Ragbout.Content.Fighters;
using Ragbout.Content.Skills;
using Ragbout.Content.Weapons;
using Ragbout.Control;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Game;

/// <summary>
/// Makes every picture the game can show before the first frame, so that the loading screen paints them all and no
/// battle waits for its stage, costumes, weapons or effects to be painted: every template the game spawns from (its
/// waves with their stages, the fighters, every weapon and skill effect) is built once, asleep, in a scratch scene
/// that is then dropped, and the fighters are dressed in every costume of the catalogue. A new template registry or
/// a new kind of dressing is added here. Only with a window: headless runs paint nothing.
/// </summary>
internal static class ArtWarmup
{
    public static void MakeAll(Scene game, Catalogue catalogue, IEnumerable<Template> waves)
    {
        if (!SpritePainting.Tracking) return;
        var scratch = new Scene();
        try
        {
            foreach (var wave in waves) scratch.BuildAsleep(wave);
            foreach (var name in WeaponTemplates.Names)
                if (WeaponTemplates.Get(name) is { } weapon) scratch.BuildAsleep(weapon);
            foreach (var name in SkillTemplates.Names)
                if (SkillTemplates.Get(name) is { } skill) scratch.BuildAsleep(skill);
            foreach (var fighter in new[] { FighterTemplates.Player(), FighterTemplates.Enemy(), FighterTemplates.Enemy(p2: true) })
            {
                var root = scratch.BuildAsleep(fighter);
                var parts = new GameObject?[Wardrobe.Slots.Length];
                for (var slot = 0; slot < parts.Length; slot++) parts[slot] = Wardrobe.Find(root, slot);
                foreach (var costume in catalogue.Cotsumes) Wardrobe.Dress(parts, costume);
            }
        }
        finally
        {
            // Making a scene makes its clock the current one: the game's scene takes it back.
            game.MakeCurrent();
        }
    }
}
