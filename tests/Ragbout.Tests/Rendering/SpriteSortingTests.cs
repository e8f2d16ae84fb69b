/*
 * Checks the order in which sprite renderers are drawn and which of them are left out. Build gives
 * each renderer its own tint, and the names are read back from the tints of the recorded quads,
 * since a quad doesn't carry its object's name. Sorting goes by layer, then by order within the
 * layer, then by creation.
 */
using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Tests.Rendering;

public class SpriteSortingTests
{
    /// <summary>
    /// The tints must differ, as they are the keys by which names are found. There are five, so
    /// Build takes at most five renderers.
    /// </summary>
    static readonly Color[] Tints = [new(0.1f, 0, 0), new(0.2f, 0, 0), new(0.3f, 0, 0), new(0.4f, 0, 0), new(0.5f, 0, 0)];

    /// <summary>Adds renderers in the given order with (layer, order) pairs; returns the scene and names by tint.</summary>
    static (RenderScene scene, Dictionary<Color, string> names, List<SpriteRenderer> renderers) Build(params (string name, int layer, int order)[] specs)
    {
        var s = new RenderScene();
        var names = new Dictionary<Color, string>();
        var list = new List<SpriteRenderer>();
        for (var i = 0; i < specs.Length; i++)
        {
            var r = s.AddSprite(specs[i].name, Vector2.Zero, specs[i].layer, specs[i].order);
            r.Color = Tints[i];
            names[Tints[i]] = specs[i].name;
            list.Add(r);
        }
        return (s, names, list);
    }

    /// <summary>
    /// The third case shows that a layer outweighs any order: 100 in layer 0 still draws before
    /// -100 in layer 1. In the last, both backgrounds share layer -10 and go by order, while the
    /// two worlds tie on both and go by creation.
    /// </summary>
    public static TheoryData<(string, int, int)[], string[]> Cases => new()
    {
        { [("a", 0, 0), ("b", 0, 0), ("c", 0, 0)], ["a", "b", "c"] },
        { [("front", 0, 5), ("back", 0, -5), ("mid", 0, 0)], ["back", "mid", "front"] },
        { [("high order, low layer", 0, 100), ("low order, high layer", 1, -100)], ["high order, low layer", "low order, high layer"] },
        { [("ui", 10, 0), ("bg", -10, 3), ("bg2", -10, 1), ("world", 0, 0), ("world2", 0, 0)], ["bg2", "bg", "world", "world2", "ui"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Renderers_draw_by_layer_then_order_then_creation((string, int, int)[] specs, string[] expected)
    {
        var (s, names, _) = Build(specs);
        Assert.Equal(expected, RenderScene.Order(s.Draw(), names));
    }

    [Fact]
    public void Changing_an_order_takes_effect_in_the_next_frame()
    {
        var (s, names, r) = Build(("a", 0, 0), ("b", 0, 0), ("c", 0, 0));
        // Drawing once first means that an order kept from an earlier frame would show up as a
        // failure below.
        s.Draw();
        r[0].SortingOrder = 2;
        r[2].SortingLayer = -1;
        Assert.Equal(["c", "b", "a"], RenderScene.Order(s.Draw(), names));
    }

    [Fact]
    public void A_renderer_enabled_again_keeps_its_place_by_creation()
    {
        var (s, names, r) = Build(("a", 0, 0), ("b", 0, 0), ("c", 0, 0));
        r[0].Enabled = false;
        Assert.Equal(["b", "c"], RenderScene.Order(s.Draw(), names));
        r[0].Enabled = true;
        // The renderer comes back to the front of the list, not to the end as if it had just been
        // added.
        Assert.Equal(["a", "b", "c"], RenderScene.Order(s.Draw(), names));
    }

    [Fact]
    public void Inactive_destroyed_and_sprite_less_renderers_draw_nothing()
    {
        var (s, names, r) = Build(("a", 0, 0), ("b", 0, 0), ("c", 0, 0), ("d", 0, 0));
        r[0].GameObject.SetActive(false);
        s.Scene.Destroy(r[1].GameObject);
        // A tick runs between destroying and drawing, so this test says nothing of a frame drawn
        // straight after Destroy.
        s.Scene.Tick(0.016f);
        r[2].Sprite = null;
        Assert.Equal(["d"], RenderScene.Order(s.Draw(), names));
    }

    [Fact]
    public void Transparent_and_off_screen_sprites_are_skipped()
    {
        var (s, names, r) = Build(("clear", 0, 0), ("far", 0, 0), ("seen", 0, 0));
        // The changed alpha makes a tint that is not in the name table, so if this sprite were
        // drawn, the lookup in Order would throw.
        r[0].Color = r[0].Color with { A = 0 };
        // The camera sees about 8.9 units to each side, so x = 50 is far off screen.
        r[1].Transform.LocalPosition = new Vector3(50, 0, 0);
        Assert.Equal(["seen"], RenderScene.Order(s.Draw(), names));
    }

    [Fact]
    public void A_camera_shows_only_the_layers_in_its_culling_mask()
    {
        var (s, names, r) = Build(("on 0", 0, 0), ("on 5", 0, 0));
        r[1].GameObject.Layer = 5;
        // The mask has one bit per object layer, and this clears bit 5 alone. The object's layer
        // is separate from the sorting layer, which is 0 for both renderers.
        s.Camera.CullingMask = ~(1 << 5);
        Assert.Equal(["on 0"], RenderScene.Order(s.Draw(), names));
    }
}
