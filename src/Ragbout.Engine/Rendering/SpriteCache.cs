namespace Ragbout.Engine.Rendering;

/// <summary>Sprites made once by name and shared: every later request for the same name gets the same sprite.</summary>
public static class SpriteCache
{
    static readonly Dictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);
    static readonly object Gate = new();

    public static Sprite GetOrCreate(string name, Func<Sprite> build)
    {
        lock (Gate)
        {
            if (Sprites.TryGetValue(name, out var existing)) return existing;
        }
        var made = build();
        lock (Gate)
        {
            if (Sprites.TryGetValue(name, out var raced)) return raced;
            Sprites.Add(name, made);
            return made;
        }
    }

    public static bool TryGet(string name, out Sprite sprite)
    {
        lock (Gate) return Sprites.TryGetValue(name, out sprite!);
    }
}
