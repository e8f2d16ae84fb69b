using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.UI;
using EngineScreen = Ragbout.Engine.Input.Screen;

namespace Ragbout.UI;

/// <summary>
/// Adjusts a few layouts for the screen sizes it knows (the map's and the store's scale, the daily-reward calendar's
/// title, panel and buttons), each for an exact size; any other size is left to the canvas scaling. The window can
/// be resized, so the table is applied again whenever the window takes another size.
/// </summary>
public sealed class OptionScreen : Behaviour
{
    /// <summary>One known size (height × width) and what it changes; a null value leaves that layout as it is.</summary>
    public sealed record Layout(int Height, int Width, float? MapScale, float StoreScale, Vector2? Title = null, Vector2? Panel = null,
        Vector2? Buttons = null, bool ThreeColumns = false, Vector2? TitleSize = null);

    static readonly Vector2 Wide = new(2086.8f, 237.4f);

    /// <summary>The known sizes.</summary>
    public static readonly Layout[] Table =
    [
        new(720, 1560, 0.95f, 0.9f, new(-95, -57), new(0, 50), new(0, 138)),
        new(720, 1600, 0.95f, 0.9f, new(-95, -57), new(0, 50), new(0, 130)),
        new(828, 1790, null, 0.9f, new(-95, -41), new(0, 68), new(0, 160)),
        new(1080, 1920, null, 1f, Buttons: new(0, 198)),
        new(1080, 2160, null, 0.9f, new(-100, 405), new(0, 52), new(0, 173), ThreeColumns: true, TitleSize: Wide),
        new(1080, 2248, 0.97f, 0.9f, new(-95, -41), new(0, 68), new(0, 160)),
        new(1080, 2280, null, 0.9f, new(-95, -58), new(0, 60), new(0, 150)),
        new(1080, 2340, 0.95f, 0.9f, new(-95, -56), new(0, 50), new(0, 138)),
        new(1125, 2436, null, 0.9f, new(-95, -41), new(0, 68), new(0, 160)),
        new(1242, 2688, null, 0.9f, new(-95, -41), new(0, 68), new(0, 160)),
        new(1440, 2560, null, 0.9f, Buttons: new(0, 163)),
        new(1440, 2960, null, 0.9f, new(-100, 405), new(0, 52), new(0, 163), ThreeColumns: true, TitleSize: Wide),
        new(1440, 3040, null, 0.9f, Panel: new(0, 48), Buttons: new(0, 150)),
    ];

    public int height, width;
    public RectTransform? leftHome, level, levelPVP, panelReward, titleDailyGift, BtnClaim, BtnHideClaim, Store;

    /// <summary>Columns of the daily-reward calendar's grid that the size asks for; none leaves the grid as built.</summary>
    public int? RewardColumns { get; private set; }

    protected override void Start() => Apply(EngineScreen.Height, EngineScreen.Width);

    protected override void Update()
    {
        if (EngineScreen.Height != height || EngineScreen.Width != width) Apply(EngineScreen.Height, EngineScreen.Width);
    }

    /// <summary>Applies the table's row for this exact size (none for any other size), then logs the whole-number aspect.</summary>
    public void Apply(int screenHeight, int screenWidth)
    {
        height = screenHeight;
        width = screenWidth;
        var row = Array.Find(Table, r => r.Height == height && r.Width == width);
        if (row != null)
        {
            if (row.MapScale is { } map)
            {
                Scale(level, map);
                Scale(levelPVP, map);
            }
            Scale(Store, row.StoreScale);
            if (row.Title is { } title) Place(titleDailyGift, title);
            if (row.Panel is { } panel) Place(panelReward, panel);
            if (row.Buttons is { } buttons)
            {
                Place(BtnClaim, buttons);
                Place(BtnHideClaim, buttons);
            }
            if (row.TitleSize is { } size && titleDailyGift != null)
            {
                titleDailyGift.AnchorMin = titleDailyGift.AnchorMax = new Vector2(0.5f);
                titleDailyGift.SizeDelta = size;
            }
            if (row.ThreeColumns) RewardColumns = 3;
        }
        Debug.Log((height == 0 ? 0 : width / height).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    static void Scale(RectTransform? rect, float scale)
    {
        if (rect != null) rect.Scale = new Vector2(scale);
    }

    static void Place(RectTransform? rect, Vector2 at)
    {
        if (rect != null) rect.AnchoredPosition = at;
    }
}
