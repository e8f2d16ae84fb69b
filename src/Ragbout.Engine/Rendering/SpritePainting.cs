namespace Ragbout.Engine.Rendering;

/// <summary>
/// Paints drawn pictures ahead of their first use, off the frame thread, so that no frame waits for a picture to be
/// painted. Once a window asks for it (<see cref="Track"/>), every texture made by drawing code is noted when it is
/// made: the loading screen paints all that exist by then (<see cref="PaintAll"/>), and from then on each new one is
/// painted in the background at once (<see cref="PaintNewAhead"/>); a picture whose pixels are not there yet when it is
/// first drawn is left out of that frame and the next few (<see cref="ReadyToDraw"/>) rather than painted on the frame
/// thread. Headless runs do none of this, and there a picture is painted on its first use.
/// </summary>
public static class SpritePainting
{
    static readonly object Gate = new();
    static readonly List<SpriteTexture> Unpainted = new();
    static readonly List<Sprite> StripsWanted = new();
    static bool tracking, ahead;

    /// <summary>From now on textures made by drawing code are noted for painting ahead (a window calls this at its start).</summary>
    public static void Track()
    {
        lock (Gate) tracking = true;
    }

    /// <summary>A painting of many textures on worker threads, with its progress.</summary>
    public sealed class Job
    {
        int done;

        internal Job(IReadOnlyList<SpriteTexture> textures, IReadOnlyList<Sprite> strips, CancellationToken cancel)
        {
            Textures = textures;
            var options = new ParallelOptions { CancellationToken = cancel };
            Task = Task.Run(() =>
            {
                Parallel.ForEach(textures, options, t =>
                {
                    t.EnsurePainted();
                    Interlocked.Increment(ref done);
                });
                Parallel.ForEach(strips, options, s => s.FindStrips());
            });
        }

        /// <summary>The textures this job paints (all painted once <see cref="Task"/> is complete).</summary>
        public IReadOnlyList<SpriteTexture> Textures { get; }

        public Task Task { get; }
        public int Done => Volatile.Read(ref done);
        public int Total => Textures.Count;
    }

    /// <summary>True once a window has asked for pictures to be painted ahead: only then is it worth making them early.</summary>
    public static bool Tracking
    {
        get
        {
            lock (Gate) return tracking;
        }
    }

    internal static void Made(SpriteTexture texture)
    {
        lock (Gate)
        {
            if (!tracking) return;
            if (!ahead)
            {
                Unpainted.Add(texture);
                return;
            }
        }
        PaintSoon(texture);
    }

    /// <summary>
    /// True when the texture can be drawn now without painting it on this thread: it is painted, or pictures are not
    /// painted ahead (headless, tests). Otherwise its painting is started in the background and the caller leaves it
    /// out of this frame.
    /// </summary>
    public static bool ReadyToDraw(SpriteTexture texture)
    {
        if (texture.IsPainted) return true;
        lock (Gate)
        {
            if (!ahead) return true;
        }
        PaintSoon(texture);
        return false;
    }

    /// <summary>
    /// Has the opaque strips of a sprite drawn by them found ahead, as its pixels are: by the loading screen's painting,
    /// or in the background once the game runs. Headless runs find them on first use.
    /// </summary>
    public static void FindStripsAhead(Sprite sprite)
    {
        lock (Gate)
        {
            if (!tracking || sprite.FoundStrips != null) return;
            if (!ahead)
            {
                if (sprite.ClaimStripsSearch()) StripsWanted.Add(sprite);
                return;
            }
        }
        FindStripsSoon(sprite);
    }

    /// <summary>
    /// The sprite's opaque strips if they can be drawn now without finding them on this thread, else null (the caller
    /// draws the whole sprite this frame). Where pictures are not painted ahead (headless, tests) they are found now.
    /// </summary>
    public static Rect[]? StripsToDraw(Sprite sprite)
    {
        if (sprite.FoundStrips is { } found) return found;
        bool paintingAhead;
        lock (Gate) paintingAhead = ahead;
        if (!paintingAhead) return sprite.Texture.IsPainted ? sprite.FindStrips() : null;
        FindStripsSoon(sprite);
        return null;
    }

    static void FindStripsSoon(Sprite sprite)
    {
        if (sprite.ClaimStripsSearch()) FindStripsInBackground(sprite);
    }

    static void FindStripsInBackground(Sprite sprite) => ThreadPool.QueueUserWorkItem(static s => s.FindStrips(), sprite, preferLocal: false);

    static void PaintSoon(SpriteTexture texture)
    {
        if (texture.ClaimBackgroundPaint()) ThreadPool.QueueUserWorkItem(static t => t.EnsurePainted(), texture, preferLocal: false);
    }

    /// <summary>Starts painting every texture made so far that has no pixels yet, on worker threads, until done or cancelled.</summary>
    public static Job PaintAll(CancellationToken cancel)
    {
        List<SpriteTexture> textures;
        List<Sprite> strips;
        lock (Gate)
        {
            textures = Unpainted.FindAll(t => !t.IsPainted);
            Unpainted.Clear();
            strips = [.. StripsWanted];
            StripsWanted.Clear();
        }
        return new Job(textures, strips, cancel);
    }

    /// <summary>From now on every texture made is painted in the background as soon as it is made (and strips wanted are found).</summary>
    public static void PaintNewAhead()
    {
        List<SpriteTexture> late;
        List<Sprite> lateStrips;
        lock (Gate)
        {
            ahead = true;
            late = Unpainted.FindAll(t => !t.IsPainted);
            Unpainted.Clear();
            lateStrips = [.. StripsWanted];
            StripsWanted.Clear();
        }
        foreach (var t in late) PaintSoon(t);
        foreach (var s in lateStrips) FindStripsInBackground(s);
    }
}
