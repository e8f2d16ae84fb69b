using System.Diagnostics;
using System.Runtime;
using Raylib_cs;
using Ragbout.Engine.Rendering;

namespace Ragbout.Engine.Platform;

/// <summary>
/// The window's first picture: the game's name and a progress bar while the game is built, every picture it has made
/// is painted on worker threads (and its code compiled, <see cref="CodeWarmup"/>) and then sent to the GPU a slice
/// per frame. Afterwards the paint buffers are given
/// back at once, so that no later frame pays for collecting them, and pictures made later are painted ahead.
/// </summary>
internal sealed class LoadingScreen(GameWindow window, HostSettings settings)
{
    /// <summary>Painting is most of the work; sending to the GPU the rest of the bar.</summary>
    const float PaintShare = 0.85f;

    /// <summary>Milliseconds of GPU uploads per loading frame, so that the window stays responsive.</summary>
    const double UploadSlice = 12;

    static readonly Raylib_cs.Color Backdrop = new(31, 42, 58, 255), Track = new(58, 72, 94, 255), Fill = new(255, 170, 51, 255),
        Ink = new(240, 244, 250, 255);

    /// <summary>
    /// Paints and uploads, then runs <paramref name="firstFrame"/> (the game's first frame, drawn under the finished bar,
    /// so that its one-off work is not a frame of play); false when the window was closed meanwhile (the game then ends).
    /// </summary>
    public bool Prepare(Func<bool> closing, Action firstFrame)
    {
        var started = Stopwatch.StartNew();
        using var cancel = new CancellationTokenSource();
        var code = Task.WhenAll(CodeWarmup.Start(CodeWarmup.Assemblies(settings.GameCode), cancel.Token), PhysicsRehearsal.Start(cancel.Token));
        var job = SpritePainting.PaintAll(cancel.Token);
        while (!job.Task.IsCompleted || !code.IsCompleted)
        {
            if (closing())
            {
                // The workers stop before the game ends: a process that ends while they compile or paint may crash.
                cancel.Cancel();
                Settle(job.Task, code);
                return false;
            }
            Draw(PaintShare * job.Done / Math.Max(1, job.Total));
        }
        job.Task.GetAwaiter().GetResult();
        code.GetAwaiter().GetResult();

        var textures = job.Textures;
        var next = 0;
        var slice = new Stopwatch();
        while (next < textures.Count)
        {
            if (closing()) return false;
            window.BeginFrame();
            slice.Restart();
            while (next < textures.Count && slice.Elapsed.TotalMilliseconds < UploadSlice) window.Upload(textures[next++]);
            DrawContent(PaintShare + (1f - PaintShare) * next / textures.Count);
            window.EndFrame();
        }
        window.BeginFrame();
        if (textures.Count > 0) window.RehearseDrawing(textures[0]);
        firstFrame();
        DrawContent(1f);
        window.EndFrame();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
        SpritePainting.PaintNewAhead();
        Debug.Log($"Loaded: {textures.Count} pictures painted and sent to the GPU in {started.ElapsedMilliseconds} ms");
        return true;
    }

    static void Settle(params Task[] tasks)
    {
        try
        {
            Task.WaitAll(tasks);
        }
        catch (AggregateException e) when (e.InnerExceptions.All(x => x is OperationCanceledException))
        {
            // Cancelled, as asked.
        }
    }

    /// <summary>One loading frame at that progress (0 to 1).</summary>
    public void Draw(float progress)
    {
        window.BeginFrame();
        DrawContent(progress);
        window.EndFrame();
    }

    void DrawContent(float progress)
    {
        int w = window.Width, h = window.Height;
        Raylib.ClearBackground(Backdrop);
        var size = Math.Max(24, h / 9);
        var name = settings.Title.ToUpperInvariant();
        Raylib.DrawText(name, (w - Raylib.MeasureText(name, size)) / 2, h * 2 / 5 - size, size, Ink);
        var bar = new Rectangle(w * 0.25f, h * 0.55f, w * 0.5f, Math.Max(8, h / 40f));
        Raylib.DrawRectangleRounded(bar, 1f, 8, Track);
        bar.Width *= Math.Clamp(progress, 0f, 1f);
        if (bar.Width > bar.Height) Raylib.DrawRectangleRounded(bar, 1f, 8, Fill);
    }
}
