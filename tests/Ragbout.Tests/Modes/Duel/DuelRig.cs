/*
 * Builds a small duel by hand, so tests can work the screen, the referee and the weapon drops
 * without loading the game. The constructor makes the referee, screen and catalogue first, then
 * gives the starter a stage template that points back at them, and last calls StartDuel to get the
 * running duel. Tests then change the public parts and move time with Advance, which ticks the
 * scene in fixed frames. The catalogue can be replaced through the constructor.
 */
using System.Numerics;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Physics;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Fighters;
using Ragbout.Modes.Duel;
using Ragbout.Weapons;

namespace Ragbout.Tests.Modes.Duel;

/// <summary>
/// A duel without fighters: the referee, the duel screen with its popup faces and texts, a starter with a stage
/// template whose root carries the duel manager, two drop points and the drop effects, and a catalogue of two bare
/// weapons. No gravity; frames of 1/60 s.
/// </summary>
internal sealed class DuelRig
{
    public const float Frame = 1 / 60f;

    public readonly Engine.Scene Scene = new();
    public readonly SystemDamage Referee;
    public readonly ControllerPvP Screen;
    public readonly CreatePVP Starter;
    public readonly WeaponManager Weapons;
    /// <summary>
    /// Not read-only, unlike the other parts, so a test that starts another duel can put the new
    /// one here.
    /// </summary>
    public LocalForPVP Duel;

    public DuelRig(Weapon[]? catalogue = null)
    {
        Scene.Physics.Gravity = Vector2.Zero;
        Referee = Scene.CreateObject("Referee").AddComponent<SystemDamage>();
        Screen = Scene.CreateObject("Duel Screen").AddComponent<ControllerPvP>();
        Screen.system = Referee;
        Screen.PoPUP = Scene.CreateObject("Popup", Screen.Transform);
        Screen.POPP1 = Scene.CreateObject("P1 wins", Screen.PoPUP.Transform);
        Screen.POPP2 = Scene.CreateObject("P2 wins", Screen.PoPUP.Transform);
        Screen.PopDraw = Scene.CreateObject("Draw", Screen.PoPUP.Transform);
        (Screen.P1Heashot, Screen.P1Combo) = (Label("P1 head"), Label("P1 combo"));
        (Screen.P2Heashot, Screen.P2Combo) = (Label("P2 head"), Label("P2 combo"));

        Weapons = Scene.CreateObject("Catalogue").AddComponent<WeaponManager>();
        // The default has one owned weapon and one with a price and no checkBuy, so both cases are
        // at hand. A catalogue passed in should keep to the prefab names Stick and Axe, the two
        // templates made below.
        Weapons.weaponItem = catalogue ??
        [
            new Weapon { id = "01", weaponPrefab = "Stick", checkBuy = true },
            new Weapon { id = "05", weaponPrefab = "Axe", cost = 900, Scale = new Vector3(0.8f) },
        ];
        Weapons.templates = new TemplateSet("weapon", [WeaponTemplate("Stick"), WeaponTemplate("Axe")]);

        Starter = Scene.CreateObject("Menu").AddComponent<CreatePVP>();
        Starter.PVP = Screen;
        // The body runs when the template is instantiated, not here. It uses the Referee and
        // Weapons fields, which are therefore filled earlier in the constructor.
        Starter.wave = new Template("Duel Stage", s =>
        {
            var root = s.CreateObject("Duel Stage");
            var duel = root.AddComponent<LocalForPVP>();
            duel.system = Referee;
            duel.weaponManager = Weapons;
            // Fighters' points lie at x -4 and 4 on the ground line; the weapon drop points are
            // nearer the middle, at -2 and 2, and 5 units up.
            duel.played1 = Point(s, root, -4f);
            duel.played2 = Point(s, root, 4f);
            duel.localDropWeapon = [Point(s, root, -2f, 5f), Point(s, root, 2f, 5f)];
            duel.VFX1 = s.CreateObject("Drop Glow", root.Transform);
            duel.VFX2 = s.CreateObject("Drop Sparks", root.Transform);
            return root;
        });
        // Comes last, since the starter needs its screen and stage template by then.
        Duel = Starter.StartDuel()!;
    }

    Text Label(string name) => Scene.CreateObject(name, Screen.Transform).AddComponent<Text>();

    /// <summary>
    /// Places an empty object under the stage root. The position is local, so the points move along
    /// with the root.
    /// </summary>
    static Transform Point(Engine.Scene s, GameObject root, float x, float y = 0f)
    {
        var point = s.CreateObject("Point", root.Transform).Transform;
        point.LocalPosition = new Vector3(x, y, 0f);
        return point;
    }

    /// <summary>
    /// A bare weapon with a body and a collider but a disabled sprite. Gravity scale 0 keeps it
    /// from falling even if a test turns the scene's gravity on. Its own weapon data uses the
    /// template's name as id, "Stick" and not the catalogue's "01".
    /// </summary>
    static Template WeaponTemplate(string name) => new(name, s =>
    {
        var w = s.CreateObject(name);
        w.AddComponent<SpriteRenderer>().Enabled = false;
        w.AddComponent<Rigidbody2D>().GravityScale = 0f;
        w.AddComponent<BoxCollider2D>();
        w.AddComponent<WeaponController>().weapon = new Weapon { id = name, weaponPrefab = name };
        return w;
    });

    /// <summary>The loose weapons lying active on the stage.</summary>
    public List<WeaponController> Loose() =>
        [.. Duel.GetComponentsInChildren<WeaponController>().Where(w => w.GameObject.CompareTag(Tags.Unweapon))];

    public void Advance(float seconds)
    {
        // Rounds to the nearest whole frame: 0.1 s gives 6 frames and 1.02 s gives 61. Less than
        // half a frame runs no tick at all.
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) Scene.Tick(Frame);
    }
}
