using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.UI;

namespace Ragbout.Economy.Pickers;

/// <summary>
/// A horizontal carousel that centres one item at a time. The items sit <see cref="bttnDistance"/> apart on a moving
/// panel; an item that drifts farther than <see cref="max"/> from the centre jumps to the other end, so the row wraps
/// round endlessly. While the player drags, the item nearest the centre follows the finger; once let go the panel
/// glides (<see cref="lerpSpeed"/> per second) until that item sits on the centre, and the centred item is announced
/// once. <see cref="Next"/> and <see cref="Back"/> step between the items the player owns.
/// </summary>
public abstract class SnapCarousel : Behaviour
{
    public const string StayLog = "Giu nguyen vi tri";
    public const float SnapDistance = 1f;

    public RectTransform? panel;
    public List<RectTransform> bttn = new();
    public RectTransform? center;
    public float[] distance = [];
    public float[] distReposition = [];
    public bool dragging;
    public int bttnDistance;
    public int minButtonNum;
    public int bttnLength;
    public bool messageSend;
    public bool targetNearestButton = true;
    public float lerpSpeed = 5f;
    public int value = 400;
    public float max = 100f;
    /// <summary>The drag surface whose drags move the panel.</summary>
    public ScrollView? scroll;

    int applied = -1;

    /// <summary>Whether the player owns the item at that index.</summary>
    protected abstract bool Owned(int index);

    /// <summary>Shows and equips the centred item.</summary>
    protected abstract void Apply(int index);

    /// <summary>Whether the row wraps round, and how far from the centre an item jumps.</summary>
    protected virtual float WrapDistance => bttnLength > 0 ? max : float.PositiveInfinity;

    /// <summary>Drag start: the nearest item follows the finger again.</summary>
    protected virtual void OnDragStart() => lerpSpeed = 5f;

    protected override void Awake()
    {
        if (scroll == null) return;
        scroll.BeginDrag.AddPersistent(BeginDrag);
        scroll.EndDrag.AddPersistent(EndDrag);
    }

    /// <summary>Lays the items out in a row and measures the spacing and the wrap distance.</summary>
    protected void Place(float spacing)
    {
        for (var i = 0; i < bttn.Count; i++) bttn[i].AnchoredPosition = new Vector2(i * spacing, 0);
        bttnLength = bttn.Count;
        distance = new float[bttnLength];
        distReposition = new float[bttnLength];
        bttnDistance = bttnLength > 1 ? (int)MathF.Abs(bttn[1].AnchoredPosition.X - bttn[0].AnchoredPosition.X) : (int)spacing;
        max = 0f;
        for (var i = 0; i < bttnLength; i++) max = MathF.Max(max, MathF.Abs(CentreX - ItemX(i)));
        applied = -1;
    }

    float CentreX => center?.AnchoredPosition.X ?? 0f;

    float ItemX(int i) => (panel?.AnchoredPosition.X ?? 0f) + bttn[i].AnchoredPosition.X;

    protected override void Update()
    {
        if (panel == null || bttnLength == 0 || bttn.Count != bttnLength) return;
        if (scroll != null) dragging = scroll.Dragging;
        var wrap = WrapDistance;
        for (var i = 0; i < bttnLength; i++)
        {
            distReposition[i] = CentreX - ItemX(i);
            distance[i] = MathF.Abs(distReposition[i]);
            var shift = bttnLength * bttnDistance;
            if (distReposition[i] > wrap) bttn[i].AnchoredPosition += new Vector2(shift, 0);
            else if (distReposition[i] < -wrap) bttn[i].AnchoredPosition -= new Vector2(shift, 0);
        }
        if (targetNearestButton)
        {
            var nearest = 0;
            for (var i = 1; i < bttnLength; i++)
                if (distance[i] < distance[nearest]) nearest = i;
            minButtonNum = nearest;
            if (applied != nearest) ApplyCentred();
        }
        if (!dragging) Glide();
    }

    void Glide()
    {
        var target = CentreX - bttn[minButtonNum].AnchoredPosition.X;
        var p = panel!.AnchoredPosition;
        var x = p.X + (target - p.X) * Math.Clamp(Time.DeltaTime * lerpSpeed, 0f, 1f);
        if (MathF.Abs(target - x) < SnapDistance) x = target;
        panel.AnchoredPosition = new Vector2(x, p.Y);
        if (x != target || messageSend) return;
        messageSend = true;
        SendMessageFromButton();
    }

    /// <summary>Announces the centred item once the panel has come to rest on it.</summary>
    public void SendMessageFromButton() => ApplyCentred();

    void ApplyCentred()
    {
        applied = minButtonNum;
        Apply(minButtonNum);
    }

    public void BeginDrag()
    {
        messageSend = false;
        targetNearestButton = true;
        OnDragStart();
        dragging = true;
    }

    public void EndDrag() => dragging = false;

    /// <summary>Centres the item at <paramref name="index"/> and stops following the nearest one.</summary>
    protected void Centre(int index)
    {
        targetNearestButton = false;
        minButtonNum = index;
        messageSend = false;
        ApplyCentred();
    }

    int OwnedCount()
    {
        var n = 0;
        for (var i = 0; i < bttnLength; i++)
            if (Owned(i)) n++;
        return n;
    }

    /// <summary>The next owned item; after the last item, the first owned one.</summary>
    public void Next()
    {
        targetNearestButton = false;
        if (bttnLength == 0) return;
        var next = -1;
        if (minButtonNum == bttnLength - 1) next = FirstOwned(0, bttnLength, 1);
        else if (OwnedCount() >= 2) next = FirstOwned(minButtonNum + 1, bttnLength, 1);
        GoTo(next);
    }

    /// <summary>The owned item before the centred one; from the first item, the last owned one.</summary>
    public void Back()
    {
        targetNearestButton = false;
        if (bttnLength == 0) return;
        var back = -1;
        if (minButtonNum == 0) back = FirstOwned(bttnLength - 1, 0, -1);
        else if (OwnedCount() >= 2) back = minButtonNum == 1 ? (Owned(0) ? 0 : -1) : FirstOwned(minButtonNum - 1, 0, -1);
        GoTo(back);
    }

    /// <summary>The first owned index from <paramref name="from"/> stepping by <paramref name="step"/> up to (not
    /// including) <paramref name="until"/>; -1 when there is none.</summary>
    int FirstOwned(int from, int until, int step)
    {
        for (var i = from; i != until; i += step)
            if (Owned(i)) return i;
        return -1;
    }

    void GoTo(int index)
    {
        if (index < 0 || index == minButtonNum) Stay();
        else Centre(index);
    }

    void Stay()
    {
        Debug.Log(StayLog);
        Centre(minButtonNum);
    }

    /// <summary>Centres the last item.</summary>
    public void GotoButton()
    {
        if (bttnLength > 0) Centre(bttnLength - 1);
    }
}
