using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Modes.Duel;

/// <summary>
/// The duel stage picker: a row of stage items that slides to centre one at a time. <see cref="Next"/> and
/// <see cref="Back"/> step by one with wrap-around; the centred item grows from 0.75 to full size over half a second
/// while the others stand at 0.75, and it chooses its stage for the next duel (<see cref="GetWave.showMap"/>).
/// </summary>
public sealed class ScrollRectSnap_PVP : Behaviour
{
    public const float RestScale = 0.75f;

    /// <summary>Closer than this (canvas units), the row jumps onto its target.</summary>
    public const float SnapDistance = 10f;

    public RectTransform? panel;
    public GetWave[] bttn = [];
    public int bttnDistance = 520;
    public int minButtonNum;
    public float lerpSpeed = 5f;
    public float duration = 0.5f;

    float grown;

    protected override void Start() => Apply();

    protected override void Update()
    {
        if (panel == null || bttn.Length == 0) return;
        var target = -minButtonNum * bttnDistance;
        var x = panel.AnchoredPosition.X;
        x = MathF.Abs(x - target) < SnapDistance ? target : x + (target - x) * Math.Min(1f, Time.UnscaledDeltaTime * lerpSpeed);
        panel.AnchoredPosition = new Vector2(x, panel.AnchoredPosition.Y);
        grown = Math.Min(duration, grown + Time.UnscaledDeltaTime);
        var centred = bttn[minButtonNum].GetComponent<RectTransform>();
        if (centred != null) centred.Scale = new Vector2(RestScale + (1f - RestScale) * (duration > 0f ? grown / duration : 1f));
    }

    public void Next() => Go(minButtonNum + 1);

    public void Back() => Go(minButtonNum - 1);

    void Go(int index)
    {
        if (bttn.Length == 0) return;
        minButtonNum = (index % bttn.Length + bttn.Length) % bttn.Length;
        Apply();
    }

    /// <summary>Every item at rest size, the centred one growing from there, and its stage chosen.</summary>
    void Apply()
    {
        for (var i = 0; i < bttn.Length; i++)
        {
            var item = bttn[i].GetComponent<RectTransform>();
            if (item == null) continue;
            item.AnchoredPosition = new Vector2(i * bttnDistance, item.AnchoredPosition.Y);
            item.Scale = new Vector2(RestScale);
        }
        grown = 0f;
        if (bttn.Length > 0) bttn[minButtonNum].showMap();
    }
}
