using Ragbout.Economy.Pickers;
using Ragbout.Engine.UI;
using Ragbout.Modes;

namespace Ragbout.Economy;

/// <summary>
/// The campaign map's carousel of nodes: the centred node is selected (its <see cref="Phase.showBackGround"/> runs
/// every frame) and grows from scale 1 to 1.5; it opens on the map's next node to play, and pressing the centred node
/// again starts it.
/// </summary>
public sealed class ScrollRectSnap_CS3 : StageCarousel
{
    public const float Snap = 15f;
    public const float Grown = 1.5f;

    /// <summary>What pressing the centred node again does (the map's battle button).</summary>
    public Button? startButton;

    public float cloneLerpSpeed;

    /// <summary>The map whose next node to play the carousel opens on.</summary>
    public CheckPhase? checkPhase;

    protected override float SnapDistance => Snap;

    protected override float GrownScale => Grown;

    /// <summary>Shown, the carousel centres the map's next node to play when it is one of its own.</summary>
    protected override void OnEnable()
    {
        var next = checkPhase?.NextPlayable();
        for (var i = 0; i < bttnLength; i++)
            if (next != null && bttn[i].GetComponent<Phase>() == next) JumpTo(i);
    }

    /// <summary>Places the nodes and takes the easing speed to come back to after a drag.</summary>
    public override void Build()
    {
        base.Build();
        cloneLerpSpeed = lerpSpeed;
    }

    protected override void Select(int index) => bttn[index].GetComponent<Phase>()?.showBackGround();

    protected override void OnDragStart() => lerpSpeed = cloneLerpSpeed > 0f ? cloneLerpSpeed : lerpSpeed;

    /// <summary>A node's button: the centred node starts (the battle button), another one is centred.</summary>
    public void Press(int index)
    {
        if (index == minButtonNum && panel != null && messageSend) startButton?.Click();
        else GoTo(index);
    }
}
