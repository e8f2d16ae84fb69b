using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Fighters;

/// <summary>
/// How a frozen fighter looks: an icy sheen over every body part and frost flakes drifting off it. The sheen is a
/// second drawing of each part laid over it, so it never fights the hurt flash over the part's own tint.
/// </summary>
public sealed class FrostCoat : Behaviour
{
    /// <summary>The icy drawings over the body parts, hidden while the fighter is not frozen.</summary>
    public SpriteRenderer[] sheens = [];

    public ParticleEffect? flakes;

    public bool Frozen { get; private set; }

    public void Set(bool frozen)
    {
        Frozen = frozen;
        foreach (var sheen in sheens)
        {
            // The part may have changed its picture since it was built (a costume): the sheen takes it on.
            var part = sheen.Transform.Parent?.GetComponent<SpriteRenderer>();
            if (frozen && part != null)
            {
                sheen.Sprite = part.Sprite;
                sheen.FlipX = part.FlipX;
                sheen.FlipY = part.FlipY;
            }
            sheen.Enabled = frozen;
        }
        if (flakes == null) return;
        if (frozen)
        {
            flakes.GameObject.SetActive(true);
            flakes.Clear();
            flakes.Play();
        }
        else flakes.Stop();
    }
}
