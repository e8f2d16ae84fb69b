namespace Ragbout.Tests.Data;

static class BytesAssert
{
    /// <summary>Equal bytes, or a failure naming the first offset that differs with the bytes around it.</summary>
    public static void Same(byte[] expected, byte[] actual)
    {
        var length = Math.Min(expected.Length, actual.Length);
        var offset = 0;
        while (offset < length && expected[offset] == actual[offset]) offset++;
        if (offset == length && expected.Length == actual.Length) return;
        var from = Math.Max(0, offset - 8);
        Assert.Fail($"bytes differ at offset {offset} (lengths {expected.Length} and {actual.Length})\n" +
                    $"expected …{Convert.ToHexString(expected.AsSpan(from, Math.Min(24, expected.Length - from)))}\n" +
                    $"actual   …{Convert.ToHexString(actual.AsSpan(from, Math.Min(24, actual.Length - from)))}");
    }
}
