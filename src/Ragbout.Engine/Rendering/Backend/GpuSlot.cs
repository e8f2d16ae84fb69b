namespace Ragbout.Engine.Rendering;

/// <summary>Where a <see cref="SpriteTexture"/> sits on the GPU: a texture and the normalised box it fills there.</summary>
internal struct GpuSlot
{
    public uint TextureId;
    public float U0, V0, U1, V1;

    public readonly bool Ready => TextureId != 0;
}
