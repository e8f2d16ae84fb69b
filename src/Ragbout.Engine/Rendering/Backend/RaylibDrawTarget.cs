using Raylib_cs;

namespace Ragbout.Engine.Rendering;

/// <summary>
/// Draws into the open window through raylib's batched immediate mode, uploading textures on first use. Everything is
/// blended as premultiplied alpha, so ordinary and additive quads mix in one batch without a flush: an additive quad
/// is a premultiplied one with zero alpha.
/// </summary>
internal sealed class RaylibDrawTarget : IDrawTarget, IDisposable
{
    readonly TextureAtlas atlas = new();
    readonly List<SpriteTexture> uploaded = new();
    bool scissor;

    public void BeginView(Rect pixelRect, bool wholeScreen, Color? clear)
    {
        scissor = !wholeScreen;
        if (scissor) Raylib.BeginScissorMode((int)pixelRect.X, (int)pixelRect.Y, (int)pixelRect.Width, (int)pixelRect.Height);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        if (clear is { } c) Raylib.ClearBackground(ToRaylib(c));
    }

    public void EndView()
    {
        Rlgl.SetTexture(0);
        if (scissor) Raylib.EndScissorMode();
        scissor = false;
    }

    /// <summary>Puts the texture on the GPU unless it is there already.</summary>
    public void Upload(SpriteTexture texture)
    {
        if (texture.Gpu.Ready) return;
        texture.Gpu = atlas.Upload(texture);
        uploaded.Add(texture);
    }

    public void Quad(SpriteTexture texture, in ScreenQuad quad, Color tint, BlendKind kind)
    {
        // A picture still being painted in the background shows from the frame its pixels are there.
        if (!texture.Gpu.Ready && !SpritePainting.ReadyToDraw(texture)) return;
        Upload(texture);
        var slot = texture.Gpu;
        var c = ToRaylib(new Color(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, kind == BlendKind.Additive ? 0f : tint.A));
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

    /// <summary>
    /// Draws <paramref name="texture"/> once in every kind of view a frame uses (the whole screen cleared, a clipped
    /// part cleared as the minimap is, a clipped part over what is there as a scrolled list is), ordinary and additive,
    /// so that the graphics driver prepares each way of drawing now rather than in the frame that first needs it. The
    /// caller paints over it.
    /// </summary>
    public void Rehearse(SpriteTexture texture, int width, int height)
    {
        var quad = new ScreenQuad
        {
            P0 = new(0, 0), P1 = new(0, height), P2 = new(width, height), P3 = new(width, 0),
        };
        quad.MapRegion(texture, new Rect(0, 0, texture.Width, texture.Height), false, false);
        var part = new Rect(width / 4f, height / 4f, width / 2f, height / 2f);
        foreach (var (rect, whole, clear) in (ReadOnlySpan<(Rect, bool, Color?)>)[(new Rect(0, 0, width, height), true, Color.Black), (part, false, Color.Black), (part, false, null)])
        {
            BeginView(rect, whole, clear);
            Quad(texture, quad, Color.White, BlendKind.Alpha);
            Quad(texture, quad, Color.White, BlendKind.Additive);
            EndView();
        }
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
