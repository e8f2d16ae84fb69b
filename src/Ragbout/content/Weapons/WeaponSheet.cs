using System.Numerics;
using Ragbout.Content.Costumes;
using Ragbout.Content.Skills;
using Ragbout.Core;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Weapons.Skills;

namespace Ragbout.Content.Weapons;

/// <summary>
/// One picture of every weapon for reviewing the set: each weapon's store picture, the weapon turned as a fighter holds
/// it in guard, and its skill's look, on a card with its id and name, in catalogue order. Drawn without a window.
/// </summary>
internal static class WeaponSheet
{
    const int Columns = 6;
    const int Cell = 150;
    const int Pad = 12;
    const int LabelHeight = 30;
    const int HeaderHeight = 60;
    const float Dot = 2.6f;

    /// <summary>The guard's forearm angle: a hand weapon's picture stands at this angle plus its own turns.</summary>
    const float GuardAngle = 150f;

    static readonly Color Skin = Color.FromHex("#F2C9A0");

    /// <summary>The game's --weapon-sheet option. Returns 0 when the file is written, 1 (after a line saying why) when not.</summary>
    public static int Run(string path) => SheetCards.LoadCatalogue() is { } catalogue && Write(path, catalogue.Weapons) ? 0 : 1;

    public static bool Write(string path, IReadOnlyList<Weapon> weapons)
    {
        var cardWidth = 3 * Cell + 2 * Pad;
        var cardHeight = Cell + LabelHeight + Pad;
        var rows = (weapons.Count + Columns - 1) / Columns;
        var sheet = new SheetImage(Columns * (cardWidth + Pad) + Pad, HeaderHeight + rows * (cardHeight + Pad) + Pad);
        sheet.Paste(SheetCards.Header(sheet.Width, HeaderHeight, $"RAGBOUT WEAPONS - {weapons.Count}", Pad, Dot * 1.6f), 0, 0);
        var scene = new Scene();
        var skills = SkillTemplates.Create();
        for (var i = 0; i < weapons.Count; i++)
        {
            var w = weapons[i];
            var x = Pad + i % Columns * (cardWidth + Pad);
            var y = HeaderHeight + i / Columns * (cardHeight + Pad);
            sheet.Paste(CardFor(w, cardWidth, cardHeight), x, y);
            var design = WeaponTemplates.DesignOf(w.weaponPrefab);
            if (design == null) continue;
            var look = design.Look.Sprite;
            PasteFitted(sheet, look, 0f, x + Pad, y + Pad);
            var held = w.equipSlots == EquipmentSlot.Hands ? GuardAngle + w.rotation.Z + design.ArtAngle : w.rotation.Z + design.ArtAngle;
            PasteFitted(sheet, look, held, x + Pad + Cell, y + Pad);
            if (SkillLook(scene, skills, design) is { } skill) PasteFitted(sheet, skill, 0f, x + Pad + 2 * Cell, y + Pad);
        }
        return SheetCards.Save(path, sheet, "Weapon");
    }

    /// <summary>The first picture of the weapon's skill (or of what its beam leaves), built once in a scratch scene.</summary>
    static Sprite? SkillLook(Scene scene, TemplateSet skills, WeaponDesign design)
    {
        var name = design.Beam ?? design.Skill;
        return name.Length > 0 && skills.Get(name) is { } template ? LookOf(scene, template) : null;
    }

    /// <summary>The template's first picture; a barrage's is that of what it fires.</summary>
    static Sprite? LookOf(Scene scene, Template template)
    {
        var copy = scene.Spawn(template, Vector3.Zero, Quaternion.Identity);
        foreach (var r in copy.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            if (r.Sprite != null) return r.Sprite;
        return copy.GetComponent<SandalMul>()?.bullet is { } shot ? LookOf(scene, shot) : null;
    }

    static ArtCanvas CardFor(Weapon weapon, int width, int height)
    {
        var c = SheetCards.Card(width, height, 0, $"{weapon.id} {weapon.nameWeapon}", LabelHeight, Dot);
        for (var k = 1; k < 3; k++) c.Fill(ArtShape.RoundedRect(new Rect(Pad + k * Cell - 1, Pad, 2, Cell - Pad), 1), SheetCards.Ink.WithAlpha(0.12f));
        c.Fill(ArtShape.Circle(new Vector2(Pad + Cell * 1.5f, Pad + Cell / 2f), 7), Skin);
        return c;
    }

    /// <summary>Pastes the sprite turned by <paramref name="degrees"/> (counter-clockwise), shrunk to fit one cell, centred in it.</summary>
    static void PasteFitted(SheetImage sheet, Sprite sprite, float degrees, int x, int y)
    {
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        var w = sprite.PixelWidth;
        var h = sprite.PixelHeight;
        var bw = MathF.Abs(w * cos) + MathF.Abs(h * sin);
        var bh = MathF.Abs(w * sin) + MathF.Abs(h * cos);
        var scale = MathF.Min(1f, (Cell - 2 * Pad) / MathF.Max(bw, bh));
        var size = Cell - Pad;
        var canvas = new ArtCanvas(size, size);
        var pixels = sprite.Texture.Pixels;
        var region = sprite.Region;
        for (var py = 0; py < size; py++)
        for (var px = 0; px < size; px++)
        {
            // Back from the cell's pixel to the sprite's: undo the centring, the scale and the turn (y down on both).
            var dx = (px - size / 2f) / scale;
            var dy = (py - size / 2f) / scale;
            var sx = dx * cos - dy * sin + w / 2f;
            var sy = dx * sin + dy * cos + h / 2f;
            if (sx < 0 || sy < 0 || sx >= w || sy >= h) continue;
            var s = (((int)region.Y + (int)sy) * sprite.Texture.Width + (int)region.X + (int)sx) * 4;
            if (pixels[s + 3] == 0) continue;
            canvas.Fill(ArtShape.RoundedRect(new Rect(px, py, 1, 1), 0), Color.FromBytes(pixels[s], pixels[s + 1], pixels[s + 2], pixels[s + 3]), 0f);
        }
        sheet.Paste(canvas, x, y);
    }
}
