using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Pickers;

/// <summary>
/// A carousel of stages (the campaign map's nodes, the duel's stages): the items side by side, dragged with the
/// pointer (and coasting on after a fling), snapping to the item nearest the centre, wrapping around endlessly. The
/// centred item is selected every frame and grows from <see cref="RestScale"/> to <see cref="GrownScale"/> over
/// <see cref="duration"/>; the others stand at rest size. Next and Back step one item with wrap-around; an item that
/// takes the keyboard or gamepad focus is centred.
/// </summary>
public abstract class StageCarousel : Behaviour, IDragHandler
{
    /// <summary>A released fling coasts while faster than this (UI units per second), then snaps.</summary>
    public const float CoastSpeed = 300f;

    /// <summary>Share of a coasting fling's speed left after one second.</summary>
    public const float CoastDecay = 0.02f;

    public RectTransform? panel;
    public RectTransform[] bttn = [];
    public RectTransform? center;
    public float[] distance = [];
    public float[] distReposition = [];
    public bool dragging;
    public int bttnDistance = 300;
    public int minButtonNum;
    public int bttnLength;
    public bool messageSend;
    public bool targetNearestButton = true;
    public float lerpSpeed = 5f;
    public float value = 400f;
    public float max = 100f;
    public bool activelScale = true;
    public float duration = 0.5f;

    float velocity;
    float grown;
    int grownFor = -1;
    Vector2 lastPointer;

    public bool DragsAtOnce => false;

    /// <summary>The content snaps onto its target once closer than this (UI units).</summary>
    protected abstract float SnapDistance { get; }

    protected virtual float RestScale => 1f;

    protected abstract float GrownScale { get; }

    /// <summary>The centred item is the chosen one (called every frame).</summary>
    protected abstract void Select(int index);

    /// <summary>Drag start: the easing speed to glide back with.</summary>
    protected virtual void OnDragStart() => lerpSpeed = 5f;

    /// <summary>Places the items side by side at rest size and takes the spacing and the wrap distance.</summary>
    public virtual void Build()
    {
        bttnLength = bttn.Length;
        distance = new float[bttnLength];
        distReposition = new float[bttnLength];
        for (var i = 0; i < bttnLength; i++)
        {
            bttn[i].AnchoredPosition = new Vector2(i * bttnDistance, bttn[i].AnchoredPosition.Y);
            bttn[i].Scale = new Vector2(RestScale);
        }
        max = bttnLength * bttnDistance / 2f;
    }

    protected override void Update()
    {
        if (panel == null || bttnLength == 0) return;
        var dt = Time.UnscaledDeltaTime;
        var centreX = center?.AnchoredPosition.X ?? 0f;
        var nearest = 0;
        for (var i = 0; i < bttnLength; i++)
        {
            var itemX = panel.AnchoredPosition.X + bttn[i].AnchoredPosition.X;
            distReposition[i] = centreX - itemX;
            distance[i] = MathF.Abs(distReposition[i]);
            if (distReposition[i] > max) Shift(bttn[i], bttnLength * bttnDistance);
            else if (distReposition[i] < -max) Shift(bttn[i], -bttnLength * bttnDistance);
            if (distance[i] < distance[nearest]) nearest = i;
        }
        FollowFocus();
        if (targetNearestButton) minButtonNum = nearest;
        if (!dragging) Settle(centreX, dt);
        Apply(dt);
    }

    /// <summary>Released: a fling coasts on and slows, then the content eases onto the centred node and snaps.</summary>
    void Settle(float centreX, float dt)
    {
        var x = panel!.AnchoredPosition.X;
        if (MathF.Abs(velocity) > CoastSpeed)
        {
            x += velocity * dt;
            velocity *= MathF.Pow(CoastDecay, dt);
        }
        else
        {
            velocity = 0f;
            var target = centreX - bttn[minButtonNum].AnchoredPosition.X;
            x = MathF.Abs(x - target) < SnapDistance ? target : Lerp(x, target, dt * lerpSpeed);
            if (x == target && !messageSend) messageSend = true;
        }
        panel.AnchoredPosition = new Vector2(x, panel.AnchoredPosition.Y);
    }

    /// <summary>The centred item is selected and grows; the others stand at rest size.</summary>
    void Apply(float dt)
    {
        if (grownFor != minButtonNum)
        {
            grownFor = minButtonNum;
            grown = 0f;
        }
        grown = MathF.Min(duration, grown + dt);
        for (var i = 0; i < bttnLength; i++)
        {
            var scale = i == minButtonNum && activelScale ? RestScale + (GrownScale - RestScale) * (duration > 0f ? grown / duration : 1f) : RestScale;
            if (bttn[i].Scale.X != scale) bttn[i].Scale = new Vector2(scale);
        }
        Select(minButtonNum);
    }

    /// <summary>An item that took the focus (arrow keys, d-pad) is centred.</summary>
    void FollowFocus()
    {
        for (var i = 0; i < bttnLength; i++)
            if (i != minButtonNum && bttn[i].GetComponent<Button>() is { IsFocused: true }) GoTo(i);
    }

    public void Next() => GoTo((minButtonNum + 1) % Math.Max(1, bttnLength));

    public void Back() => GoTo((minButtonNum - 1 + bttnLength) % Math.Max(1, bttnLength));

    public void StartRandom() => GoTo(Rng.Range(0, Math.Max(1, bttnLength)));

    /// <summary>Centres item <paramref name="index"/> (no longer following the nearest) and puts the others back to rest size.</summary>
    public void GoTo(int index)
    {
        if (bttnLength == 0) return;
        targetNearestButton = false;
        velocity = 0f;
        minButtonNum = Math.Clamp(index, 0, bttnLength - 1);
        for (var i = 0; i < bttnLength; i++)
            if (i != minButtonNum) bttn[i].Scale = new Vector2(RestScale);
    }

    /// <summary>Centres <paramref name="index"/> at once, without easing (a screen opening on its item).</summary>
    public void JumpTo(int index)
    {
        GoTo(index);
        if (panel == null) return;
        var centreX = center?.AnchoredPosition.X ?? 0f;
        panel.AnchoredPosition = new Vector2(centreX - bttn[minButtonNum].AnchoredPosition.X, panel.AnchoredPosition.Y);
    }

    public void OnBeginDrag(UiPointer pointer)
    {
        messageSend = false;
        targetNearestButton = true;
        OnDragStart();
        dragging = true;
        velocity = 0f;
        lastPointer = Local(pointer.Position);
    }

    public void OnDrag(UiPointer pointer)
    {
        if (panel == null) return;
        var now = Local(pointer.Position);
        var dx = now.X - lastPointer.X;
        lastPointer = now;
        panel.AnchoredPosition += new Vector2(dx, 0f);
        var dt = Time.UnscaledDeltaTime;
        if (dt > 0f) velocity = Lerp(velocity, dx / dt, 0.5f);
    }

    public void OnEndDrag(UiPointer pointer) => dragging = false;

    /// <summary>A window point in the carousel's own units (its rectangle's space).</summary>
    Vector2 Local(Vector2 screen) =>
        GetComponent<RectTransform>() is { } rect && rect.ScreenToLocal(screen, out var local) ? local : screen;

    static void Shift(RectTransform item, float by) => item.AnchoredPosition += new Vector2(by, 0f);

    static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);
}
