using System.Numerics;
using Ragbout.Content.Hud;
using Ragbout.Content.Screens.Stores;
using Ragbout.Control;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.UI;

namespace Ragbout.Content.Screens.Duel;

/// <summary>
/// The duel's focus cursors: a ring in a player's colour with the player's tag on its corner, driven by that player's
/// device alone among the controls under its zones (the duel panel has one for each player), or a gold ring that
/// either player's device drives (the duel's pause card and winner popup).
/// </summary>
internal static class DuelCursors
{
    /// <summary>Puts a cursor on <paramref name="host"/> (it shows while the host shows), its ring drawn over <paramref name="layer"/>'s other children.</summary>
    public static PlayerFocus Add(Scene scene, GameObject host, Transform layer, string tag, Color colour, float margin,
        Func<PlayerDevice>[] devices, Transform[] zones, Selectable? first = null, Action? back = null, bool tagOnRight = false) =>
        Add(host, Ring(scene, layer, tag, colour, tagOnRight), margin, devices, zones, first, back);

    /// <summary>A cursor on <paramref name="host"/> drawn by a ring made beforehand (under controls made after it, so
    /// that their key captions stay readable).</summary>
    public static PlayerFocus Add(GameObject host, Image ring, float margin, Func<PlayerDevice>[] devices, Transform[] zones,
        Selectable? first = null, Action? back = null)
    {
        var focus = host.AddComponent<PlayerFocus>();
        (focus.ring, focus.margin, focus.devices, focus.zones, focus.first, focus.back) = (ring, margin, devices, zones, first, back);
        return focus;
    }

    /// <summary>A cursor's ring under <paramref name="layer"/>, hidden until its cursor is on a control; the tag (if any) on its top corner.</summary>
    public static Image Ring(Scene scene, Transform layer, string tag, Color colour, bool tagOnRight = false)
    {
        var ring = HudWidgets.Picture(scene, layer, tag + " Cursor", MenuArt.FocusRing, colour);
        ring.Type = ImageType.Sliced;
        ring.Border = new SliceBorder(40);
        ring.BorderScale = 0.7f;
        if (tag.Length > 0)
        {
            var badge = HudWidgets.Picture(scene, ring.Transform, "Tag", HudArt.KeyBadge);
            badge.RectTransform.At(new Vector2(tagOnRight ? 1f : 0f, 1f), new Vector2(64, 36), new Vector2(tagOnRight ? -30 : 30, 0));
            HudWidgets.Label(scene, badge.Transform, "Name", tag, 24, bold: true, colour).RectTransform.Fill();
        }
        ring.GameObject.SetActive(false);
        return ring;
    }
}
