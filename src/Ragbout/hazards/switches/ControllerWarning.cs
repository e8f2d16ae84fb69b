using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Hazards.Switches;

/// <summary>A blinking warning sign: its picture turns <see cref="color1"/> and <see cref="color2"/> in turn, each for 1 / <see cref="speedToChange"/> seconds.</summary>
public sealed class ControllerWarning : Behaviour
{
    public SpriteRenderer? image;
    public float speedToChange = 1f;
    public float time;
    public Color color1 = Color.White;
    public Color color2 = Color.White;

    protected override void Update()
    {
        time += Time.DeltaTime * speedToChange;
        if (image != null) image.Color = (int)time % 2 == 1 ? color2 : color1;
    }
}
