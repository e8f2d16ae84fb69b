using Ragbout.Engine;
using Ragbout.Engine.Rendering;
using Ragbout.Engine.UI;

namespace Ragbout.Modes.Duel;

/// <summary>One item of the duel stage picker: its picture, and the stage it chooses for the duel once centred.</summary>
public sealed class GetWave : Behaviour
{
    public CreatePVP? localGet;
    public Template? waver;
    public Sprite? myImage;
    public Image? seft;

    protected override void Start() => seft ??= GetComponent<Image>();

    protected override void Update()
    {
        if (seft != null && seft.Sprite != myImage) seft.Sprite = myImage;
    }

    /// <summary>The picker centred this item: its stage is the one the next duel is fought on.</summary>
    public void showMap()
    {
        if (localGet != null) localGet.wave = waver;
    }
}
