/*
 * Feeds the save reader damaged forms of a weapon save and checks that it answers with a reason
 * instead of an exception. Damaged makes its cases from Valid by cutting it, by encoding other
 * containers and by patching values that are located by byte pattern. Other tests cover the log
 * line, the size limit and a sweep over every byte of a smaller save. The patches rest on the
 * exact layout of the encoded file, so a change to the encoding or the samples can leave a pattern
 * unfound.
 */
using Ragbout.Data;
using Ragbout.Engine;

namespace Ragbout.Tests.Data;

/// <summary>Bytes that are not a readable "/Weapon.dat" give nothing and a reason; no exception escapes.</summary>
public class DamagedSaveTests
{
    /// <summary>
    /// The count matters: five weapons in an array of eight slots leave the run of three nulls that
    /// PatchNullRun searches for.
    /// </summary>
    static readonly byte[] Valid = SaveSamples.Encode(new WeaponData(SaveSamples.Weapons(5)));

    public static TheoryData<string, byte[]> Damaged()
    {
        var cases = new TheoryData<string, byte[]>
        {
            { "empty", [] },
            { "header only", Valid[..17] },
            { "costume file", SaveSamples.Encode(new SkinData(SaveSamples.Cotsumes(3))) },
            { "settings file", SaveSamples.Encode(new SettingData(true, true, false)) },
            { "weapon list of costumes", Encode(WrongElements, new WrongElementData()) },
            { "weapon list member missing", Encode(MissingList, new WrongElementData()) },
            { "items array of 2^31-1 slots", Patch(ItemsArrayLength, 0x7FFFFFFF) },
            { "items array of 100000 slots", ManySlots(100_000) },
            { "items array of -1 slots", Patch(ItemsArrayLength, -1) },
            { "size beyond the slots", Patch(ListSize, 9) },
            { "negative size", Patch(ListSize, -1) },
            { "size of 2^31-1", Patch(ListSize, int.MaxValue) },
            { "string of 2^31-1 bytes", PatchStringLength() },
            { "2^31-1 nulls", PatchNullRun(0x7FFFFFFF) },
            { "element pointing at the root", PatchFirstElementReference(1) },
            { "element pointing at nothing", PatchFirstElementReference(999) },
            { "trailing garbage without an end", [.. Valid[..^1], 0xFF, 0xFF] },
        };
        // Cuts at 7, 14, 21 and so on, always short of the full length, which would be a readable
        // file.
        for (var length = 7; length < Valid.Length; length += 7) cases.Add($"cut at {length}", Valid[..length]);
        // The fixed seed gives the same noise on each run, so a failing case can be repeated.
        var random = new Random(5);
        for (var i = 0; i < 20; i++)
        {
            var noise = new byte[random.Next(1, 600)];
            random.NextBytes(noise);
            cases.Add($"random {i}", noise);
            // Noise alone can be turned down at the header, so the same noise also follows a good
            // one to reach the reading of records.
            cases.Add($"header then random {i}", [.. Valid[..17], .. noise]);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void Damaged_bytes_yield_nothing_and_a_reason(string name, byte[] bytes)
    {
        Assert.False(SaveDecoder.TryRead(bytes, WeaponData.Shape, out var read, out var why), name);
        Assert.Null(read);
        Assert.False(string.IsNullOrWhiteSpace(why));
        // The reason becomes part of a single log line, so it must not hold a line break.
        Assert.DoesNotContain('\n', why);
    }

    [Fact]
    public void The_game_logs_an_unreadable_file_and_goes_on_without_it()
    {
        using var folder = new TempFolder();
        var path = folder.File("Weapon.dat");
        File.WriteAllBytes(path, Valid[..40]);
        using var log = Debug.Capture();

        Assert.Null(SaveFiles.Load(path, WeaponData.Shape));

        var line = Assert.Single(log.Lines);
        Assert.StartsWith($"Save file {path} cannot be read (", line);
    }

    [Fact]
    public void Files_bigger_than_a_save_can_be_are_refused_unread()
    {
        using var folder = new TempFolder();
        var path = folder.File("Weapon.dat");
        // A valid save comes first, so its size is the one ground for refusal; the total is over
        // the limit by Valid.Length.
        File.WriteAllBytes(path, [.. Valid, .. new byte[SaveFiles.MaxBytes]]);

        Assert.False(SaveFiles.TryRead(path, WeaponData.Shape, out _, out var why));
        Assert.Contains("more than", why);
    }

    [Fact]
    public void No_single_byte_change_makes_an_exception_escape()
    {
        var small = SaveSamples.Encode(new WeaponData(SaveSamples.Weapons(2)));
        for (var i = 0; i < small.Length; i++)
        {
            // Each byte is changed in three ways: all bits flipped, one added (0xFF wraps to 0),
            // and set to 0x7F.
            foreach (var change in new Func<byte, byte>[] { b => (byte)~b, b => (byte)(b + 1), _ => 0x7F })
            {
                var bytes = (byte[])small.Clone();
                bytes[i] = change(bytes[i]);
                // The result is ignored, since a changed byte can still leave a readable file;
                // only an exception fails the test.
                SaveDecoder.TryRead(bytes, WeaponData.Shape, out _, out _);
            }
        }
    }

    // A container named like the weapon file whose list holds costumes, and one without the list member.
    sealed class WrongElementData
    {
        public List<skin> W = [new skin { id = 1 }];
    }

    static readonly SaveShape<WrongElementData> WrongElements = new("WeaponData",
        SaveMembers.Records("W", (WrongElementData d) => d.W, (d, v) => d.W = v, skin.Shape));

    /// <summary>
    /// The list is written as X, so the container's name fits while the member W is not there to be
    /// found.
    /// </summary>
    static readonly SaveShape<WrongElementData> MissingList = new("WeaponData",
        SaveMembers.Records("X", (WrongElementData d) => d.W, (d, v) => d.W = v, skin.Shape));

    static byte[] Encode<T>(SaveShape<T> shape, T value) where T : class, new() => SaveFiles.Encode(shape, value, SaveSystem.Library).ToArray();

    // Offsets in Valid: the items array record (07, id 4, single, rank 1) and the list's members (reference to 4, size).
    static int ItemsArrayLength => Find([0x07, 4, 0, 0, 0, 0, 1, 0, 0, 0]) + 10;

    /// <summary>
    /// The pattern is the five-byte reference to the array, and the size follows directly after it.
    /// </summary>
    static int ListSize => Find([0x09, 4, 0, 0, 0]) + 5;

    /// <summary>
    /// Gives the first match, and fails at once when there is none, so that a changed layout does
    /// not lead to a patch in the wrong place.
    /// </summary>
    static int Find(byte[] pattern)
    {
        var at = Valid.AsSpan().IndexOf(pattern);
        Assert.True(at >= 0);
        return at;
    }

    static byte[] Patch(int offset, int value)
    {
        // Works on a clone because Valid is shared by the cases. Four bytes are overwritten and
        // the length stays the same.
        var bytes = (byte[])Valid.Clone();
        BitConverter.TryWriteBytes(bytes.AsSpan(offset), value);
        return bytes;
    }

    static byte[] PatchStringLength()
    {
        // The first string record: 06, id, then the 7-bit length of "01"; claim 2^31-1 bytes instead.
        var at = Valid.AsSpan().IndexOf([(byte)0x02, (byte)'0', (byte)'1']);
        // Seven bits to a byte, FF FF FF FF 07 gives 28 set bits and three more, which is 2^31-1.
        // It replaces the single length byte 02, so the file grows by four bytes.
        return [.. Valid[..at], 0xFF, 0xFF, 0xFF, 0xFF, 0x07, .. Valid[(at + 1)..]];
    }

    static byte[] PatchNullRun(int count, byte[]? bytes = null)
    {
        // The three empty slots of a five-element list are one run of nulls (0D 03): make it a longer run.
        bytes ??= Valid;
        var at = bytes.AsSpan().IndexOf([(byte)0x0D, (byte)0x03]);
        // Record 0D has a one-byte count and 0E a four-byte one, so two bytes become five. For
        // 100,000 slots the run is 99,995 nulls, which with the five elements fills the array.
        return [.. bytes[..at], 0x0E, .. BitConverter.GetBytes(count), .. bytes[(at + 2)..]];
    }

    /// <summary>A well-formed file whose list has far more empty slots than any save needs.</summary>
    static byte[] ManySlots(int slots) => PatchNullRun(slots - 5, Patch(ItemsArrayLength, slots));

    static byte[] PatchFirstElementReference(int id)
    {
        // Finds the reference to object 5, the first element; the added 1 skips the 09 marker, so
        // only the id changes.
        var at = Find([0x09, 5, 0, 0, 0]);
        return Patch(at + 1, id);
    }
}
