/*
 * Checks the pictures drawn for costumes, from single body pieces to whole looks and a PNG sheet.
 * The tests take costumes from the shipped catalogue, ask CostumeArt for sprites at the fighter's
 * part sizes, and compare pixels, sizes or object identity. Identity matters because equal
 * requests are expected to come from a cache. The design tests check how a costume's key leads to
 * a design, and the last ones cover refused requests and writing to disk. Two pixel helpers
 * measure how much of a body part a piece covers.
 */
using System.Numerics;
using Ragbout.Content.Costumes;
using Ragbout.Data;
using Ragbout.Engine;
using Ragbout.Engine.Rendering;

namespace Ragbout.Tests.Costumes;

public class CostumeArtTests
{
    /// <summary>
    /// Static because the theory data below is built from it before a test instance exists. The
    /// type's name is written in full since this field has the same name.
    /// </summary>
    static readonly Cotsume[] Catalogue = Ragbout.Data.Catalogue.Load(Ragbout.Data.Catalogue.DefaultFolder).Cotsumes;

    public static TheoryData<int> CostumeIds()
    {
        var ids = new TheoryData<int>();
        foreach (var c in Catalogue) ids.Add(c.id);
        return ids;
    }

    /// <summary>
    /// An id that is not in the catalogue gives null in spite of the null-forgiving mark, so tests
    /// must pass ids that exist.
    /// </summary>
    static Cotsume Costume(int id) => Array.Find(Catalogue, c => c.id == id)!;

    [Theory]
    [MemberData(nameof(CostumeIds))]
    public void Every_costume_has_a_piece_for_each_body_part_that_covers_the_part(int id)
    {
        var costume = Costume(id);
        foreach (var part in CostumeParts.All)
        {
            var size = PartSizes.Fighter[part];
            var sprite = CostumeArt.PartSprite(costume, part, size);
            Assert.True(sprite.Size.X >= size.X && sprite.Size.Y >= size.Y, $"{part}: {sprite.Size} is smaller than {size}");
            // The pivot sits in the middle of the body part's box, and the piece is drawn along the whole box and
            // across most of it (a peg leg is narrower than a leg).
            var (px, py) = PivotPixel(sprite);
            // Both runs start at the pivot pixel: across steps along x, along steps along y. They
            // count pixels, so the part's size in units is multiplied by PixelsPerUnit before
            // comparing.
            var across = OpaqueRun(sprite, px, py, 1, 0);
            var along = OpaqueRun(sprite, px, py, 0, 1);
            Assert.True(across >= 0.45f * size.X * CostumeArt.PixelsPerUnit, $"{part} of {costume.nameCotsume} covers {across} px across");
            Assert.True(along >= 0.85f * size.Y * CostumeArt.PixelsPerUnit, $"{part} of {costume.nameCotsume} covers {along} px along");
        }
    }

    [Fact]
    public void Pieces_follow_the_requested_size()
    {
        var costume = Costume(1);
        var small = CostumeArt.PartSprite(costume, CostumePart.Chest, new Vector2(0.5f, 0.7f));
        var large = CostumeArt.PartSprite(costume, CostumePart.Chest, new Vector2(1f, 1.4f));
        Assert.NotSame(small, large);
        // Compared to one decimal, because rounding to whole pixels can keep the ratio from being
        // exactly 2.
        Assert.Equal(2f, large.PixelWidth / (float)small.PixelWidth, 1);
        Assert.Equal(2f, large.PixelHeight / (float)small.PixelHeight, 1);
    }

    [Fact]
    public void The_same_costume_twice_gets_the_cached_pictures()
    {
        var costume = Costume(25);
        var first = CostumeArt.Look(costume, PartSizes.Fighter);
        var again = CostumeArt.Look(costume, PartSizes.Fighter);
        foreach (var part in CostumeParts.All)
        {
            Assert.Same(first[part], again[part]);
            // The sprite's name serves as its key in the cache, and the entry must be the very
            // same object, not an equal picture.
            Assert.True(SpriteCache.TryGet(first[part].Name, out var cached) && ReferenceEquals(cached, first[part]));
        }
        Assert.Same(first.Icon, again.Icon);
        Assert.Same(first.Picture, again.Picture);
        // Asking by the name "Chest" must reach the same cached sprite as the look built from the
        // enum value.
        Assert.Same(CostumeArt.PartSprite(costume, "Chest", PartSizes.Fighter[CostumePart.Chest]), first[CostumePart.Chest]);
    }

    [Fact]
    public void Every_catalogue_look_has_its_own_design()
    {
        var keys = Catalogue.Select(CostumeDesigns.KeyOf).ToArray();
        Assert.All(keys, key => Assert.True(CostumeDesigns.All.ContainsKey(key), $"the catalogue's look '{key}' has no design"));
        var designs = keys.Select(k => CostumeDesigns.All[k]).ToArray();
        // Fails when two costumes share a key as well as when two keys lead to equal designs,
        // since either makes the distinct count smaller.
        Assert.Equal(designs.Length, designs.Distinct().Count());
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(1, 25)]
    [InlineData(25, 53)]
    public void Two_costumes_look_different(int a, int b)
    {
        foreach (var part in new[] { CostumePart.Head, CostumePart.Chest })
        {
            var size = PartSizes.Fighter[part];
            var first = CostumeArt.PartSprite(Costume(a), part, size);
            var second = CostumeArt.PartSprite(Costume(b), part, size);
            // Compares the pixels themselves, because two separate sprite objects could still show
            // the same picture.
            Assert.False(first.Texture.Pixels.SequenceEqual(second.Texture.Pixels), $"{part} of costumes {a} and {b} is the same picture");
        }
    }

    [Fact]
    public void A_look_without_a_design_gets_a_made_up_one_that_stays_the_same()
    {
        var costume = new Cotsume { id = 99, nameCotsume = "Night Owl", Head = "night-owl/Head" };
        var design = CostumeDesigns.For(costume);
        // The id differs (99 and 98) and the name is missing, yet the design must be equal: the
        // Head path alone settles it here. The "day-owl" case below keeps id 99 and changes only
        // the path, and must get another design.
        Assert.Equal(design, CostumeDesigns.For(new Cotsume { id = 98, Head = "night-owl/Head" }));
        Assert.DoesNotContain(design, CostumeDesigns.All.Values);
        Assert.NotEqual(design, CostumeDesigns.For(new Cotsume { id = 99, Head = "day-owl/Head" }));
        // Without a Head path the key is made from the name and the id: "Night Owl" with id 7
        // becomes "night-owl-7".
        Assert.Equal("night-owl-7", CostumeDesigns.KeyOf(new Cotsume { id = 7, nameCotsume = "Night Owl" }));
    }

    /// <summary>
    /// Each row is a part name, a width, a height and a piece of text the log line must contain.
    /// NaN has its own row because each ordered comparison with it is false, so a plain "&lt;= 0"
    /// test would let it through.
    /// </summary>
    public static TheoryData<string, float, float, string> BadRequests => new()
    {
        { "Tail", 1f, 1f, "'Tail'" },
        { "Chest", 0f, 0.8f, "positive" },
        { "Chest", float.NaN, 0.8f, "positive" },
        { "Head", 0.8f, -1f, "positive" },
    };

    [Theory]
    [MemberData(nameof(BadRequests))]
    public void A_piece_for_an_unknown_body_part_or_a_size_that_is_not_positive_is_refused_with_a_log_line(string part, float width, float height, string why)
    {
        // Capture must begin before the request, or the refusal's log line would be missed.
        using var log = Debug.Capture();
        Assert.Null(CostumeArt.PartSprite(Costume(1), part, new Vector2(width, height)));
        Assert.Contains(log.Lines, l => l.Contains(why));
    }

    [Fact]
    public void Body_part_names_are_matched_whatever_their_case()
    {
        var size = PartSizes.Fighter[CostumePart.LowerLeg_R];
        Assert.Same(CostumeArt.PartSprite(Costume(1), CostumePart.LowerLeg_R, size), CostumeArt.PartSprite(Costume(1), "lowerLeg_R", size));
    }

    [Fact]
    public void The_sheet_is_written_as_a_png_without_a_window()
    {
        var folder = Directory.CreateTempSubdirectory("ragbout-sheet-").FullName;
        try
        {
            var path = Path.Combine(folder, "sheet.png");
            Assert.True(CostumeSheet.Write(path, Catalogue[..3], PartSizes.Fighter));
            var bytes = File.ReadAllBytes(path);
            // A PNG file starts with the byte 0x89 followed by the letters PNG.
            Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
            // The image width is a big-endian integer at byte 16, after the 8-byte signature and
            // the 4-byte length and 4-byte type of the header chunk.
            Assert.True(System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)) > 0);
            // The path treats the sheet just written as a folder, so the file cannot be created;
            // the writer must return false rather than throw.
            Assert.False(CostumeSheet.Write(Path.Combine(path, "inside-a-file.png"), Catalogue[..1], PartSizes.Fighter));
        }
        finally
        {
            // Runs even when an assertion fails, so no temporary folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The pixel the sprite's pivot falls on (pivot y counts from the bottom).</summary>
    static (int X, int Y) PivotPixel(Sprite sprite) =>
        ((int)(sprite.Pivot.X * sprite.PixelWidth), (int)((1 - sprite.Pivot.Y) * sprite.PixelHeight));

    /// <summary>How many pixels in a row through (x, y) along (dx, dy) are opaque, counting both ways from it.</summary>
    static int OpaqueRun(Sprite sprite, int x, int y, int dx, int dy)
    {
        var run = 0;
        // The forward pass starts at 0 and the backward pass at 1, so the starting pixel counts
        // once. With pixels 3 to 7 opaque and a start at 5, forward counts 5, 6, 7 and backward 4,
        // 3, giving 5.
        foreach (var sign in new[] { 1, -1 })
        for (int i = sign == 1 ? 0 : 1; ; i++)
        {
            var px = x + sign * i * dx;
            var py = y + sign * i * dy;
            // The bounds are tested before the pixel is read; the picture's edge ends a run just
            // as a transparent pixel does, and it is what stops the otherwise endless loop.
            if (px < 0 || py < 0 || px >= sprite.PixelWidth || py >= sprite.PixelHeight) break;
            if (sprite.Texture.GetPixel(px, py).A < 0.5f) break;
            run++;
        }
        return run;
    }
}
