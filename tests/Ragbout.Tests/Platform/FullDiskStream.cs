/*
 * Passes writes on to the inner stream until the chosen one, then throws an IOException before any
 * of that write's bytes reach it.
 */
namespace Ragbout.Tests.Platform;

/// <summary>A stand-in for a disk that fills up: the Nth write (counting from 1) and every later one throw as Linux does.</summary>
public sealed class FullDiskStream(Stream inner, int failingWrite) : Stream
{
    int writes;

    public const string Message = "No space left on device";

    /// <summary>
    /// Going through the span overload counts each array write exactly once.
    /// </summary>
    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        // The counter rises before the comparison and is not reset, so failingWrite = 3 lets two
        // writes through; 1 or less fails from the first.
        if (++writes >= failingWrite) throw new IOException(Message);
        inner.Write(buffer);
    }

    public override void Flush() => inner.Flush();
    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => inner.Length;
    public override long Position { get => inner.Position; set => throw new NotSupportedException(); }
    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
}
