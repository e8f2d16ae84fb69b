/*
 * Lays out a daily quest's row and draws the pictures it uses. The template runs Build, which puts
 * the elements under one root and hands those that change to a QuestButtonUI on that root. Text
 * and amount start empty and the icon has no sprite, so a row says nothing about its quest until
 * other code fills those fields. QuestsScreen passes the template to its controller and asks Icon
 * for the pictogram as it places a row.
 */
using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Data;
using Ragbout.Economy.Quests;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Content.Screens.Quests;

/// <summary>One quest row: pictogram, text, reward chip, and the progress bar, the claim button or the "DONE" mark in one place.</summary>
internal static class QuestRow
{
    public static readonly Template Template = new("Quest Row", Build);

    static GameObject Build(Scene scene)
    {
        var rect = scene.CreateObject("Quest Row").AddComponent<RectTransform>();
        var back = HudWidgets.Picture(scene, rect.Transform, "Back", Plate);
        // The plate's corners have a radius of 28 and an inset of 2, so a border of 30 holds them
        // whole and only the straight parts stretch with the row.
        back.Type = ImageType.Sliced;
        back.Border = new SliceBorder(30);
        back.RectTransform.Fill();
        var row = rect.GameObject.AddComponent<QuestButtonUI>();

        row.image = HudWidgets.Picture(scene, rect.Transform, "Icon", null);
        row.image.RectTransform.Anchor(new Vector2(0, 0.5f), new Vector2(84, 84), new Vector2(20, 0));
        row.nameQuest = HudWidgets.Label(scene, rect.Transform, "Text", "", 30, bold: true, Color.White, TextAlignment.MiddleLeft);
        row.nameQuest.ShrinkToFit = true;
        row.nameQuest.RectTransform.Anchor(new Vector2(0, 0.5f), new Vector2(400, 50), new Vector2(122, 18));
        // Alpha 0 hides the chip's own picture, leaving it as the parent that keeps coin and
        // amount together. The amount's offset of 46 clears the 38 wide coin by 8.
        var chip = HudWidgets.Picture(scene, rect.Transform, "Reward", SpriteFactory.White, HudPalette.Night.WithAlpha(0));
        chip.RectTransform.Anchor(new Vector2(0, 0.5f), new Vector2(200, 40), new Vector2(122, -24));
        HudWidgets.Picture(scene, chip.Transform, "Coin", HudArt.Coin).RectTransform.Anchor(new Vector2(0, 0.5f), new Vector2(38, 38), Vector2.Zero);
        row.CostPresent = HudWidgets.Label(scene, chip.Transform, "Amount", "", 28, bold: true, HudPalette.Gold, TextAlignment.MiddleLeft);
        row.CostPresent.RectTransform.Anchor(new Vector2(0, 0.5f), new Vector2(150, 40), new Vector2(46, 0));

        // The mark, the bar and the claim button share this size and place. "DONE" is made first
        // and no field keeps it, so it lies beneath the other two and is seen once both are
        // inactive.
        var slot = new Vector2(220, 68);
        var at = new Vector2(-20, 0);
        HudWidgets.Label(scene, rect.Transform, "Done", "DONE", 30, bold: true, HudPalette.Soft)
            .RectTransform.Anchor(new Vector2(1, 0.5f), slot, at);

        var progress = HudWidgets.Picture(scene, rect.Transform, "Progress", BarBack);
        progress.Type = ImageType.Sliced;
        progress.Border = new SliceBorder(20);
        progress.RectTransform.Anchor(new Vector2(1, 0.5f), slot, at);
        // The inset of 8 leaves the dark track visible as a rim. The count is a child of the track
        // too, so switching row.process hides bar and number together.
        var fill = HudWidgets.Picture(scene, progress.Transform, "Fill", SpriteFactory.White, HudPalette.Go);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RectTransform.Fill(8);
        row.bar = fill;
        row.process = progress.GameObject;
        row.numberProcess = HudWidgets.Label(scene, progress.Transform, "Count", "", 30, bold: true, Color.White);
        row.numberProcess.RectTransform.Fill();

        // No key is bound here because the template serves every row; QuestsScreen.Place gives the
        // button its number key.
        var claim = HudWidgets.WideButton(scene, rect.Transform, "Claim", PopupArt.Wide("gold", HudPalette.Accent), null, "CLAIM", 34, null);
        claim.GetComponent<RectTransform>()!.Anchor(new Vector2(1, 0.5f), slot, at);
        claim.OnClick.AddPersistent(row.ClaimQuest);
        row.Claim = claim.GameObject;
        claim.GameObject.SetActive(false);
        return rect.GameObject;
    }

    /// <summary>The row's pictogram: a coloured disc with the glyph of what the quest counts.</summary>
    public static Sprite Icon(string counts) => SpriteFactory.Create("quest/" + counts, 92, 92, 100, c =>
    {
        // With radius 38 the disc spans 6 to 82 down the 92 high picture; the shadow, moved by 3
        // and blurred by 4, still ends inside it at 89.
        var centre = new Vector2(46, 44);
        // Colour and glyph come from separate switches, so a kind may match in only one: SpinTurn
        // is gold with the Next glyph, CampaignHeadHit has its own colour but the star. An
        // unlisted kind gets a gold star.
        var colour = counts switch
        {
            QuestEvent.Spell or QuestEvent.PowerSlot => HudPalette.Jump,
            QuestEvent.PickUp or QuestEvent.DuelPickUp => HudPalette.Accent,
            QuestEvent.CampaignKill or QuestEvent.SurvivalKill or QuestEvent.SurvivalBoss => HudPalette.Skill,
            QuestEvent.CampaignHeadHit => HudPalette.Chance,
            _ => HudPalette.Gold,
        };
        c.DropShadow(ArtShape.Circle(centre, 38), new Vector2(0, 3), 4f, 0.35f);
        c.FillShaded(ArtShape.Circle(centre, 38), colour, ShadeStyle.Default with { OutlineWidth = 3f });
        var glyph = counts switch
        {
            QuestEvent.Spell or QuestEvent.PowerSlot => HudIcons.Bolt(centre, 30),
            QuestEvent.PickUp or QuestEvent.DuelPickUp => HudIcons.Jump(centre, 30),
            QuestEvent.SpinTurn => HudIcons.Next(centre, 30),
            _ => [HudIcons.Star(centre, 22)],
        };
        foreach (var shape in glyph) c.Fill(shape, Color.White);
    });

    /// <summary>
    /// Translucent white lightens the card behind the row instead of covering it.
    /// </summary>
    static Sprite Plate => SpriteFactory.Create("quest/plate", 96, 96, 100, c =>
    {
        var body = ArtShape.RoundedRect(new Rect(2, 2, 92, 92), 28);
        c.Fill(body, Color.White.WithAlpha(0.08f));
        c.StrokeInside(body, 2.5f, Color.White.WithAlpha(0.16f));
    });

    static Sprite BarBack => SpriteFactory.Create("quest/bar", 64, 64, 100, c =>
        c.Fill(ArtShape.RoundedRect(new Rect(2, 2, 60, 60), 22), HudPalette.Night.WithAlpha(0.9f)));
}
