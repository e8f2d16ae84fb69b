using Ragbout.Economy.Pickers;

namespace Ragbout.Modes.Duel;

/// <summary>
/// The duel stage picker: the stage items, dragged or stepped one at a time with wrap-around. The centred item grows
/// from 0.75 to full size over half a second while the others stand at 0.75, and it chooses its stage for the next
/// duel (<see cref="GetWave.showMap"/>).
/// </summary>
public sealed class ScrollRectSnap_PVP : StageCarousel
{
    public const float Rest = 0.75f;

    /// <summary>Closer than this (canvas units), the row jumps onto its target.</summary>
    public const float Snap = 10f;

    int chosen = -1;

    protected override float SnapDistance => Snap;

    protected override float RestScale => Rest;

    protected override float GrownScale => 1f;

    protected override void Select(int index)
    {
        if (index == chosen) return;
        chosen = index;
        bttn[index].GetComponent<GetWave>()?.showMap();
    }
}
