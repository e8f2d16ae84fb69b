using Ragbout.Content.Screens.Stores;
using Ragbout.Control;
using Ragbout.Core;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Game;

/// <summary>
/// Makes every picture the game can show before the first frame, so that the loading screen paints them all and no
/// battle waits for its stage, costumes, weapons or effects to be painted: every template the game spawns from (its
/// waves with their stages, the fighters, every weapon and skill effect) is built once, asleep, in a scratch scene
/// that is then dropped, the fighters are dressed in every costume of the catalogue, and every costume's store icon and
/// figure are drawn. A new template set or a new
/// kind of dressing is added here. Only with a window: headless runs paint nothing.
/// </summary>
internal static class ArtWarmup
{
    public static void MakeAll(Scene game, StageKit kit, TemplateSet skills, IEnumerable<Template> waves)
    {
        if (!SpritePainting.Tracking) return;
        var scratch = new Scene();
        try
        {
            foreach (var wave in waves) scratch.BuildAsleep(wave);
            foreach (var set in new[] { kit.Weapons, skills })
            foreach (var name in set.Names)
                if (set.Get(name) is { } template) scratch.BuildAsleep(template);
            foreach (var fighter in new[] { kit.Player, kit.Enemy })
            {
                var root = scratch.BuildAsleep(fighter);
                var parts = new GameObject?[Wardrobe.Slots.Length];
                for (var slot = 0; slot < parts.Length; slot++) parts[slot] = Wardrobe.Find(root, slot);
                foreach (var costume in kit.Catalogue.Cotsumes) Wardrobe.Dress(kit.Costumes, parts, costume);
            }
            // The stores and pickers show every costume as an icon and a whole figure.
            foreach (var costume in kit.Catalogue.Cotsumes)
            {
                CostumePictures.Fighter.Icon(costume);
                CostumePictures.Fighter.Picture(costume);
            }
        }
        finally
        {
            // Making a scene makes its clock the current one: the game's scene takes it back.
            game.MakeCurrent();
        }
    }
}
