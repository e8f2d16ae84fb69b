namespace Ragbout.Content.Costumes;

/// <summary>One-off features of a few costumes.</summary>
[Flags]
internal enum Oddity
{
    None = 0,
    MetalArm = 1 << 0,
    PegLeg = 1 << 1,
    BackSpikes = 1 << 2,
    Wings = 1 << 3,
    Fin = 1 << 4,
}
