using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Fighters;

namespace Ragbout.Content.Fighters;

/// <summary>
/// An HP bar for the battle screens: a slider whose value the fighter sets to its HP every frame, with the HP fill
/// and the trail of recent damage behind it (<see cref="ControllerHPBar"/>). Bars on the right side drain towards the
/// screen's edge, mirroring the left one.
/// </summary>
public static class HealthBars
{
    const float Margin = 40f;

    /// <summary>A bar in a top corner of <paramref name="canvasRoot"/>; set the fighter's <c>slider</c> (or <c>Slider</c>) to it.</summary>
    public static Slider Create(Scene scene, Transform canvasRoot, string name, bool rightSide, bool playerSide, float maxHP = 100f)
    {
        var go = scene.CreateObject(name, canvasRoot);
        var corner = new Vector2(rightSide ? 1f : 0f, 1f);
        go.AddComponent<RectTransform>().Anchor(corner, HealthBarArt.Size, new Vector2(rightSide ? -Margin : Margin, -Margin));
        Layer(scene, go.Transform, "Back", HealthBarArt.Back, Color.White).Type = ImageType.Simple;
        var trail = Layer(scene, go.Transform, "Trail", HealthBarArt.Fill, HealthBarArt.Trail);
        var fill = Layer(scene, go.Transform, "Fill", HealthBarArt.Fill, playerSide ? HealthBarArt.PlayerFill : HealthBarArt.EnemyFill);
        trail.FillFromEnd = rightSide;
        fill.FillFromEnd = rightSide;

        var slider = go.AddComponent<Slider>();
        slider.Interactable = false;
        slider.MaxValue = maxHP;
        slider.Value = maxHP;
        var bar = go.AddComponent<ControllerHPBar>();
        bar.MainHp = fill;
        bar.CloneHp = trail;
        return slider;
    }

    static Image Layer(Scene scene, Transform parent, string name, Sprite sprite, Color color)
    {
        var go = scene.CreateObject(name, parent);
        go.AddComponent<RectTransform>().Fill();
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.RaycastTarget = false;
        return image;
    }
}
