using System.Text;

namespace Kr9.Desktop.Launch;

/// <summary>
/// Standard output and error as the game writes them: whatever they cannot take is dropped. A player may start the game
/// with either closed, sent to a file on a full disk or down a pipe that nobody reads, and the console throws for each
/// of those; a lost line is no reason to end a game or lose its save, wherever in the game it was written from.
/// </summary>
internal static class StandardStreams
{
    // Lines are short, and each reaches the stream whole as it is written.
    private const int kBufferChars = 256;

    public static void DropWhatCannotBeWritten()
    {
        Console.SetOut(Dropping(Console.OpenStandardOutput));
        Console.SetError(Dropping(Console.OpenStandardError));
    }

    private static TextWriter Dropping(Func<Stream> aOpen)
    {
        var writer = new StreamWriter(new DroppingStream(Open(aOpen)), new UTF8Encoding(encoderShouldEmitUTF8Identifier: false), kBufferChars)
        {
            AutoFlush = true,
        };
        return TextWriter.Synchronized(writer);
    }

    // A closed descriptor cannot even be opened.
    private static Stream Open(Func<Stream> aOpen)
    {
        try
        {
            return aOpen();
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            return Stream.Null;
        }
    }

    // How the system says no to a write: a bad or closed descriptor comes as an access refusal, the rest as I/O errors.
    private static bool IsRefusal(Exception aFailure) => aFailure is IOException or UnauthorizedAccessException;

    private sealed class DroppingStream(Stream aStream) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override void Write(byte[] aBuffer, int aOffset, int aCount) => Write(aBuffer.AsSpan(aOffset, aCount));

        public override void Write(ReadOnlySpan<byte> aBytes)
        {
            try
            {
                aStream.Write(aBytes);
            }
            catch (Exception failure) when (IsRefusal(failure))
            {
                // Dropped, as a line down a pipe that nobody reads is.
            }
        }

        public override void Flush()
        {
            try
            {
                aStream.Flush();
            }
            catch (Exception failure) when (IsRefusal(failure))
            {
                // As above.
            }
        }

        public override int Read(byte[] aBuffer, int aOffset, int aCount) => throw new NotSupportedException();

        public override long Seek(long aOffset, SeekOrigin aOrigin) => throw new NotSupportedException();

        public override void SetLength(long aLength) => throw new NotSupportedException();

        protected override void Dispose(bool aIsDisposing)
        {
            if (aIsDisposing)
            {
                aStream.Dispose();
            }

            base.Dispose(aIsDisposing);
        }
    }
}
