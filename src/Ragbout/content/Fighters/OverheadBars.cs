using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;
using Ragbout.Fighters;

namespace Ragbout.Content.Fighters;

/// <summary>Builds the small health bar over an enemy's head: a dark rounded back and a red fill that <see cref="OverheadBar"/> scales.</summary>
internal static class OverheadBars
{
    const float Width = 0.9f;
    const float Inset = 0.03f;
    const int SortingOrder = 90;

    static Sprite Back => SpriteFactory.Create("fighter/overhead-back", 92, 16, 100f, c =>
        c.FillShaded(ArtShape.RoundedRect(new Rect(1, 1, 90, 14), 6), Color.FromHex("#1E2533")));

    static Sprite Fill => SpriteFactory.Create("fighter/overhead-fill", 84, 8, 100f, c =>
        c.Fill(ArtShape.RoundedRect(new Rect(0, 0, 84, 8), 3.5f), Paint.Vertical(0, Color.FromHex("#FF7A6E"), 8, Color.FromHex("#D9342B"))),
        new Vector2(0f, 0.5f));

    /// <summary>Builds a hidden bar at <paramref name="height"/> above the fighter's root; returns the bar object and its slider.</summary>
    public static (GameObject Bar, Slider Slider) Build(Engine.Scene scene, Transform root, float height)
    {
        var bar = scene.CreateObject("HealthBar", root);
        bar.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var back = bar.AddComponent<SpriteRenderer>();
        back.Sprite = Back;
        back.SortingOrder = SortingOrder;
        var fillObject = scene.CreateObject("Fill", bar.Transform);
        fillObject.Transform.LocalPosition = new Vector3(-Width * 0.5f + Inset, 0f, 0f);
        var fill = fillObject.AddComponent<SpriteRenderer>();
        fill.Sprite = Fill;
        fill.SortingOrder = SortingOrder + 1;
        var slider = bar.AddComponent<Slider>();
        slider.Interactable = false;
        slider.Value = 1f;
        var view = bar.AddComponent<OverheadBar>();
        view.slider = slider;
        view.fill = fillObject.Transform;
        bar.SetActive(false);
        return (bar, slider);
    }
}
