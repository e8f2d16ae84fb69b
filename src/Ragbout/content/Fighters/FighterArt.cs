/*
 * Turns a body part and an outfit into a sprite whose pivot lies on the centre of the part's
 * collider. For picks a painter and its margins by part name; Make sizes the canvas, places the
 * body rectangle on it and runs the painter through SpriteFactory. Painters work in pixels with y
 * growing downwards and lay shapes back to front, so the order of the calls decides what is
 * hidden. CutShape keeps bands, belts and hems inside the outline they belong to. Pictures face
 * right; FighterBuilder turns the whole body for a fighter facing left.
 */
using System.Numerics;
using Ragbout.Engine.Rendering;

namespace Ragbout.Content.Fighters;

/// <summary>
/// The default look of a fighter's body parts, drawn once per outfit: shaded flat-vector limbs in the outfit's
/// colours, gloves and shoes, and a determined face under a headband. Each picture is centred on its part's
/// collider, drawn upright (a limb along its length), the joint end at the top for hanging parts.
/// </summary>
public static class FighterArt
{
    /// <summary>
    /// Converts collider units to pixels and is also handed to SpriteFactory, so picture and
    /// collider keep the same size. Margins, seams and laces are fixed pixel counts and do not
    /// follow a change of this value.
    /// </summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>Room around a part for outlines and edge softening, in pixels.</summary>
    const float Pad = 3f;

    /// <summary>
    /// The colours from here to the sole are shared by all outfits; the others come from the
    /// FighterLook.
    /// </summary>
    static readonly Color EyeWhite = Color.FromHex("#FDFDFD");
    static readonly Color Pupil = Color.FromHex("#1B1B24");
    static readonly Color Mouth = Color.FromHex("#7A2E2E");
    static readonly Color Blush = Color.FromHex("#FF7F7F").WithAlpha(0.22f);
    static readonly Color Sole = Color.FromHex("#E6E1D8");

    /// <summary>The picture of one part in the given outfit, as for a fighter facing right.</summary>
    public static Sprite For(FighterLook look, PartPlan part)
    {
        var name = $"fighter/{look.Name}/{part.Name}";
        // Left and right limbs share a painter but keep their own names. The margins must cover
        // whatever the painter draws past the collider, such as the toe of the shoe, 16 pixels to
        // the right. The last case takes the lower legs and would also take an unknown part name.
        return part.Name switch
        {
            BodyPlan.Head => Make(name, part.Size, new(16, 3, 7, 0), (c, body) => Head(c, body, look)),
            BodyPlan.Chest => Make(name, part.Size, default, (c, body) => Chest(c, body, look)),
            BodyPlan.Hip => Make(name, part.Size, new(0, 2, 6, 8), (c, body) => Hip(c, body, look)),
            BodyPlan.UpperArmR or BodyPlan.UpperArmL => Make(name, part.Size, default, (c, body) => UpperArm(c, body, look)),
            BodyPlan.LowerArmR or BodyPlan.LowerArmL => Make(name, part.Size, new(5, 0, 5, 6), (c, body) => LowerArm(c, body, look)),
            BodyPlan.UpperLegR or BodyPlan.UpperLegL => Make(name, part.Size, default, (c, body) => Leg(c, body, look.Pants)),
            _ => Make(name, part.Size, new(1, 0, 16, 0), (c, body) => LowerLeg(c, body, look)),
        };
    }

    /// <summary>Extra room beyond the collider on each side, in pixels (shoes, gloves, headband tails).</summary>
    readonly record struct Margins(float Left, float Top, float Right, float Bottom);

    /// <summary>
    /// A head of 0.86 units gives a body of 86 by 86 pixels; margins of 16, 3, 7 and 0 plus the
    /// padding make a canvas of 115 by 95, with the body starting at (19, 6).
    /// </summary>
    static Sprite Make(string name, Vector2 size, Margins m, Action<ArtCanvas, Rect> draw)
    {
        var w = size.X * PixelsPerUnit;
        var h = size.Y * PixelsPerUnit;
        var cw = (int)MathF.Ceiling(w + m.Left + m.Right + 2 * Pad);
        var ch = (int)MathF.Ceiling(h + m.Top + m.Bottom + 2 * Pad);
        var body = new Rect(Pad + m.Left, Pad + m.Top, w, h);
        // Uneven margins move the collider's centre off the canvas centre, so the pivot is worked
        // out from the body. Its y is flipped, as the canvas counts down and the pivot counts up:
        // for the head, 62 / 115 = 0.54 and 1 - 49 / 95 = 0.48.
        var pivot = new Vector2(body.Center.X / cw, 1f - body.Center.Y / ch);
        return SpriteFactory.Create(name, cw, ch, PixelsPerUnit, c => draw(c, body), pivot);
    }

    /// <summary>
    /// An upright capsule whose outer ends touch top and bottom: the end points are moved in by the
    /// radius, since a capsule reaches that far beyond them.
    /// </summary>
    static ArtShape Along(Rect body, float top, float bottom, float radius) =>
        ArtShape.Capsule(new Vector2(body.Center.X, top + radius), new Vector2(body.Center.X, bottom - radius), radius);

    static void Head(ArtCanvas c, Rect body, FighterLook look)
    {
        var centre = body.Center;
        var r = body.Width * 0.5f - 1f;
        var head = ArtShape.Circle(centre, r);
        var bandY = centre.Y - r * 0.42f;

        // Headband tails flutter behind the head.
        var knot = new Vector2(centre.X - r * 0.92f, bandY + r * 0.1f);
        // The tails start just inside the head's circle and are painted before it, so the head
        // covers their roots. They need the wide left margin.
        c.FillShaded(ArtShape.Capsule(knot, knot + new Vector2(-r * 0.4f, r * 0.34f), r * 0.08f), look.Band);
        c.FillShaded(ArtShape.Capsule(knot, knot + new Vector2(-r * 0.42f, -r * 0.02f), r * 0.08f), look.Band);

        // A small nose shows which way the fighter looks.
        c.FillShaded(ArtShape.Ellipse(new Vector2(centre.X + r * 0.95f, centre.Y + r * 0.12f), new Vector2(r * 0.16f, r * 0.13f)), look.Skin);
        // Painted over the nose, leaving only the tip that sticks out past the circle.
        c.FillShaded(head, look.Skin);
        c.Fill(ArtShape.Ellipse(new Vector2(centre.X + r * 0.3f, centre.Y + r * 0.38f), new Vector2(r * 0.16f, r * 0.09f)), Blush, 3f);
        c.Fill(ArtShape.Ellipse(new Vector2(centre.X + r * 0.82f, centre.Y + r * 0.38f), new Vector2(r * 0.1f, r * 0.08f)), Blush, 3f);

        // The face reaches past the head at the front and the chin but stops short at the top and
        // back, so cutting it out of the head leaves hair only there.
        var face = ArtShape.Ellipse(new Vector2(centre.X + r * 0.2f, centre.Y + r * 0.24f), new Vector2(r * 0.95f, r * 0.86f));
        c.FillShaded(CutShape.Without(head, face), look.Hair);

        var ear = new Vector2(centre.X - r * 0.2f, centre.Y + r * 0.12f);
        c.FillShaded(ArtShape.Ellipse(ear, new Vector2(r * 0.15f, r * 0.2f)), look.Skin, ShadeStyle.Default with { OutlineWidth = 1.5f });
        c.Fill(ArtShape.Ellipse(ear + new Vector2(r * 0.02f, 0), new Vector2(r * 0.06f, r * 0.1f)), ArtCanvas.Darken(look.Skin, 0.25f));

        // The strip is wider than the head on purpose: Shared trims it, so its ends follow the
        // round outline.
        var band = ArtShape.RoundedRect(new Rect(body.X - 2, bandY - r * 0.13f, body.Width + 4, r * 0.24f), 0);
        c.FillShaded(CutShape.Shared(head, band), look.Band, ShadeStyle.Default with { OutlineWidth = 1.5f });

        Eye(c, new Vector2(centre.X + r * 0.3f, centre.Y + r * 0.04f), r, frontBrowUp: false);
        // The far eye is drawn at 0.86 of the near one's scale, which makes the head look partly
        // turned.
        Eye(c, new Vector2(centre.X + r * 0.7f, centre.Y + r * 0.04f), r * 0.86f, frontBrowUp: true);

        var mouth = new Vector2(centre.X + r * 0.56f, centre.Y + r * 0.56f);
        c.Fill(ArtShape.Capsule(mouth - new Vector2(r * 0.14f, -r * 0.02f), mouth + new Vector2(r * 0.13f, 0), r * 0.045f), Mouth);
        // The outline comes last because hair and headband run up to the head's edge and would
        // cover it.
        c.StrokeInside(head, 2.5f, ArtCanvas.Darken(look.Hair, 0.2f).WithAlpha(0.85f));
    }

    /// <summary>One eye with its brow; the brows slant down towards the nose for a fighting frown.</summary>
    static void Eye(ArtCanvas c, Vector2 at, float scale, bool frontBrowUp)
    {
        c.Fill(ArtShape.Ellipse(at, new Vector2(scale * 0.12f, scale * 0.16f)), EyeWhite);
        c.StrokeInside(ArtShape.Ellipse(at, new Vector2(scale * 0.12f, scale * 0.16f)), 1.2f, Pupil.WithAlpha(0.5f));
        var pupil = at + new Vector2(scale * 0.04f, scale * 0.02f);
        c.Fill(ArtShape.Circle(pupil, scale * 0.075f), Pupil);
        c.Fill(ArtShape.Circle(pupil + new Vector2(scale * 0.025f, -scale * 0.03f), scale * 0.025f), EyeWhite);
        // The raised end is 0.29 of the scale above the eye and the other 0.22. The near eye
        // raises its left end and the far eye its right, so the brows slope down towards each
        // other.
        var browA = at + new Vector2(-scale * 0.15f, -scale * (0.22f + (frontBrowUp ? 0f : 0.07f)));
        var browB = at + new Vector2(scale * 0.15f, -scale * (0.22f + (frontBrowUp ? 0.07f : 0f)));
        c.Fill(ArtShape.Capsule(browA, browB, scale * 0.05f), Pupil);
    }

    static void Chest(ArtCanvas c, Rect body, FighterLook look)
    {
        var torso = ArtShape.RoundedRect(body, body.Width * 0.24f);
        c.FillShaded(torso, look.Shirt);
        var cx = body.Center.X;
        c.FillShaded(ArtShape.Polygon(
            new Vector2(cx - body.Width * 0.2f, body.Y + 2),
            new Vector2(cx + body.Width * 0.24f, body.Y + 2),
            new Vector2(cx + body.Width * 0.04f, body.Y + body.Height * 0.3f)), look.Skin, ShadeStyle.Soft);
        var lapel = ArtCanvas.Darken(look.Shirt, 0.28f);
        // This lapel starts on the torso's top edge, where its round end would stick out, so it is
        // cut to the torso.
        c.Fill(CutShape.Shared(torso, ArtShape.Capsule(
            new Vector2(cx + body.Width * 0.26f, body.Y), new Vector2(cx - body.Width * 0.22f, body.YMax - body.Height * 0.08f), 2.6f)), lapel);
        c.Fill(ArtShape.Capsule(
            new Vector2(cx - body.Width * 0.22f, body.Y + 1), new Vector2(cx + body.Width * 0.04f, body.Y + body.Height * 0.3f), 2f), lapel);
        c.StrokeInside(torso, 2.5f, ArtCanvas.Darken(look.Shirt, 0.55f));
    }

    static void Hip(ArtCanvas c, Rect body, FighterLook look)
    {
        var pants = ArtShape.RoundedRect(body, body.Height * 0.3f);
        c.FillShaded(pants, look.Pants);
        var beltHeight = body.Height * 0.3f;
        // The strip overshoots the pants by 2 pixels at the top and sides, so only its lower edge
        // shows as a straight cut; the rest follows the rounded corners.
        c.FillShaded(CutShape.Shared(pants, ArtShape.RoundedRect(new Rect(body.X - 2, body.Y - 2, body.Width + 4, beltHeight + 2), 0)),
            look.Belt, ShadeStyle.Default with { OutlineWidth = 1.5f, Highlight = 0.5f });
        var knot = new Vector2(body.Center.X + body.Width * 0.18f, body.Y + beltHeight * 0.5f);
        c.FillShaded(ArtShape.Capsule(knot, knot + new Vector2(body.Width * 0.14f, body.Height * 0.45f), 3.2f), look.Belt, ShadeStyle.Soft);
        c.FillShaded(ArtShape.Capsule(knot, knot + new Vector2(body.Width * 0.3f, body.Height * 0.32f), 3.2f), look.Belt, ShadeStyle.Soft);
        // The knot goes on after both belt ends to hide where they meet.
        c.FillShaded(ArtShape.RoundedRect(new Rect(knot.X - 5, knot.Y - 5, 10, 10), 3), look.Belt, ShadeStyle.Default with { OutlineWidth = 1.2f, Highlight = 0.6f });
    }

    static void UpperArm(ArtCanvas c, Rect body, FighterLook look)
    {
        var radius = body.Width * 0.5f - 0.5f;
        var arm = Along(body, body.Y, body.YMax, radius);
        c.FillShaded(arm, look.Skin);
        var sleeve = CutShape.Shared(arm, ArtShape.RoundedRect(new Rect(body.X - 2, body.Y - 2, body.Width + 4, body.Height * 0.62f + 2), 0));
        c.FillShaded(sleeve, look.Shirt, ShadeStyle.Soft);
        // The hem straddles the sleeve's edge, 3 pixels above it and 1 below, so the 0.62 here
        // must match the sleeve's.
        c.Fill(CutShape.Shared(arm, ArtShape.RoundedRect(new Rect(body.X - 2, body.Y + body.Height * 0.62f - 3, body.Width + 4, 4), 0)),
            ArtCanvas.Darken(look.Shirt, 0.3f));
        c.StrokeInside(arm, 2.2f, ArtCanvas.Darken(look.Shirt, 0.55f));
    }

    static void LowerArm(ArtCanvas c, Rect body, FighterLook look)
    {
        var radius = body.Width * 0.5f - 1f;
        var gloveRadius = body.Width * 0.72f;
        // The glove is wider than the forearm and hangs past the collider: with a width of 20 its
        // radius is 14.4 and its centre 8.4 above the collider's end. The margins in For allow for
        // this.
        var glove = new Vector2(body.Center.X, body.YMax + 6 - gloveRadius);
        // Adding the radius puts the centre of the forearm's lower cap exactly on the glove's
        // centre, so the fist hides the arm's end.
        c.FillShaded(Along(body, body.Y, glove.Y + radius, radius), look.Skin);
        c.FillShaded(ArtShape.RoundedRect(new Rect(body.X + 1, glove.Y - gloveRadius - 6, body.Width - 2, 8), 3), look.Band,
            ShadeStyle.Default with { OutlineWidth = 1.5f });
        var fist = ArtShape.Ellipse(glove, new Vector2(gloveRadius, gloveRadius * 1.05f));
        c.FillShaded(fist, look.Glove);
        c.Fill(ArtShape.Capsule(glove + new Vector2(-gloveRadius * 0.5f, gloveRadius * 0.35f), glove + new Vector2(gloveRadius * 0.5f, gloveRadius * 0.35f), 1.3f),
            ArtCanvas.Darken(look.Glove, 0.3f));
        c.FillShaded(ArtShape.Ellipse(glove + new Vector2(gloveRadius * 0.62f, -gloveRadius * 0.3f), new Vector2(gloveRadius * 0.3f, gloveRadius * 0.42f)), look.Glove,
            ShadeStyle.Default with { OutlineWidth = 1.5f });
    }

    /// <summary>
    /// Takes a colour and a rectangle rather than the look, so LowerLeg can reuse it for a
    /// shortened shin. The seam lies right of centre, on the front of the leg.
    /// </summary>
    static void Leg(ArtCanvas c, Rect body, Color pants)
    {
        var leg = Along(body, body.Y, body.YMax, body.Width * 0.5f - 0.5f);
        c.FillShaded(leg, pants);
        c.Fill(CutShape.Shared(leg, ArtShape.Capsule(new Vector2(body.Center.X + body.Width * 0.18f, body.Y + 8),
            new Vector2(body.Center.X + body.Width * 0.18f, body.YMax - 8), 1.2f)), ArtCanvas.Darken(pants, 0.3f));
    }

    static void LowerLeg(ArtCanvas c, Rect body, FighterLook look)
    {
        var shoeHeight = body.Height * 0.24f;
        // The trouser leg stops 0.6 of a shoe height above the collider's end, leaving 0.4 of it
        // tucked behind the shoe, so no gap shows at the ankle.
        var ankle = new Rect(body.X, body.Y, body.Width, body.Height - shoeHeight * 0.6f);
        Leg(c, ankle, look.Pants);
        var shoe = ArtShape.RoundedRect(new Rect(body.X - 1, body.YMax - shoeHeight, body.Width + 17, shoeHeight), shoeHeight * 0.45f);
        c.FillShaded(shoe, look.Shoe);
        // Only the part of the strip inside the shoe is kept, giving a 4.5 pixel sole with the
        // shoe's rounded corners.
        c.Fill(CutShape.Shared(shoe, ArtShape.RoundedRect(new Rect(body.X - 2, body.YMax - 4.5f, body.Width + 20, 6), 0)), Sole);
        for (var i = 0; i < 2; i++)
        {
            var x = body.Center.X + 2 + i * 6;
            c.Fill(ArtShape.Capsule(new Vector2(x, body.YMax - shoeHeight + 4), new Vector2(x + 3, body.YMax - shoeHeight + 8), 1.1f), Sole);
        }
        c.StrokeInside(shoe, 2f, ArtCanvas.Darken(look.Shoe, 0.6f));
    }
}
