/*
 * Checks that sprites are shared by name, painted only on demand, and sized in pixels and world
 * units without a window.
 */
using Ragbout.Engine.Rendering;

namespace Ragbout.Tests.Rendering;

public class SpriteCacheTests
{
    [Fact]
    public void A_sprite_is_drawn_once_per_name_when_its_pixels_are_first_needed_and_shared()
    {
        var builds = 0;
        // A fresh name keeps the test clear of sprites already cached in this process.
        var name = $"test/cache-{Guid.NewGuid()}";
        var first = SpriteFactory.Create(name, 8, 8, 8, _ => builds++);
        // The name is already taken, so this call returns the first sprite, and its own size and
        // painter go unused.
        var second = SpriteFactory.Create(name, 16, 16, 16, _ => builds++);
        Assert.Same(first, second);
        Assert.Equal(0, builds);
        _ = first.Texture.GetPixel(0, 0);
        _ = second.Texture.Pixels.Length;
        Assert.Equal(1, builds);
        Assert.True(SpriteCache.TryGet(name, out var found) && ReferenceEquals(found, first));
    }

    [Fact]
    public void Sprites_exist_headless_with_their_pixels_and_world_size()
    {
        var s = SpriteFactory.Create($"test/size-{Guid.NewGuid()}", 64, 32, 32, c => c.Clear(Color.White));
        Assert.Equal(new System.Numerics.Vector2(2, 1), s.Size);
        Assert.Equal(64 * 32 * 4, s.Texture.Pixels.Length);
        Assert.Equal(Color.White, s.Texture.GetPixel(63, 31));
    }
}
