using Raylib_cs;

namespace Ragbout.Engine.Rendering;

/// <summary>Draws into the open window through raylib's batched immediate mode, uploading textures on first use.</summary>
internal sealed class RaylibDrawTarget : IDrawTarget, IDisposable
{
    readonly TextureAtlas atlas = new();
    readonly List<SpriteTexture> uploaded = new();
    BlendKind blend = BlendKind.Alpha;
    bool scissor;

    public void BeginView(Rect pixelRect, bool wholeScreen, Color? clear)
    {
        scissor = !wholeScreen;
        if (scissor) Raylib.BeginScissorMode((int)pixelRect.X, (int)pixelRect.Y, (int)pixelRect.Width, (int)pixelRect.Height);
        if (clear is { } c) Raylib.ClearBackground(ToRaylib(c));
    }

    public void EndView()
    {
        SetBlend(BlendKind.Alpha);
        Rlgl.SetTexture(0);
        if (scissor) Raylib.EndScissorMode();
        scissor = false;
    }

    public void Quad(SpriteTexture texture, in ScreenQuad quad, Color tint, BlendKind kind)
    {
        if (!texture.Gpu.Ready)
        {
            texture.Gpu = atlas.Upload(texture);
            uploaded.Add(texture);
        }
        var slot = texture.Gpu;
        SetBlend(kind);
        var c = ToRaylib(tint);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(slot.TextureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Vertex(slot, quad.T0, quad.P0);
        Vertex(slot, quad.T1, quad.P1);
        Vertex(slot, quad.T2, quad.P2);
        Vertex(slot, quad.T3, quad.P3);
        Rlgl.End();
    }

    static void Vertex(in GpuSlot slot, System.Numerics.Vector2 t, System.Numerics.Vector2 p)
    {
        Rlgl.TexCoord2f(slot.U0 + t.X * (slot.U1 - slot.U0), slot.V0 + t.Y * (slot.V1 - slot.V0));
        Rlgl.Vertex2f(p.X, p.Y);
    }

    void SetBlend(BlendKind kind)
    {
        if (kind == blend) return;
        blend = kind;
        if (kind == BlendKind.Additive) Raylib.BeginBlendMode(BlendMode.Additive);
        else Raylib.EndBlendMode();
    }

    public static Raylib_cs.Color ToRaylib(Color c) => new(
        (byte)Math.Clamp((int)(c.R * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.G * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.B * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.A * 255f + 0.5f), 0, 255));

    /// <summary>Frees the GPU textures; the sprites keep their pixels and would upload again in a new window.</summary>
    public void Dispose()
    {
        atlas.Dispose();
        foreach (var t in uploaded) t.Gpu = default;
        uploaded.Clear();
    }
}
