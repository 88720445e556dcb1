/*
 * Opens a sound file far enough to learn how long it plays. Open picks the parser by the file's
 * extension, takes a duration in seconds from it, and builds a clip only if that is finite and
 * above zero. The samples themselves stay on disk.
 */
using NVorbis;
using OstrelEngine;

namespace Kr9.Desktop.Content;

/// <summary>A clip in a WAV or an Ogg Vorbis file. Whoever plays it reads the samples.</summary>
public sealed class SoundFile(string aPath, float aDuration, string aFullPath) : SoundClip(aPath, aDuration)
{
    public string FullPath => aFullPath;

    public bool IsVorbis => IsVorbisFile(aFullPath);

    internal static SoundFile Open(string aPath, string aFullPath)
    {
        using var stream = File.OpenRead(aFullPath);
        var duration = IsVorbisFile(aFullPath) ? VorbisDuration(stream) : WaveDuration(stream);
        // A data chunk with no byte rate before it divides by zero. In floats that gives infinity,
        // or NaN for an empty chunk, and both are refused here.
        return duration > 0 && float.IsFinite(duration)
            ? new SoundFile(aPath, duration, aFullPath)
            : throw new InvalidDataException("It holds no sound.");
    }

    private static bool IsVorbisFile(string aPath) => aPath.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase);

    private static float VorbisDuration(Stream aStream)
    {
        try
        {
            using var reader = new VorbisReader(aStream, closeOnDispose: false);
            return (float)reader.TotalTime.TotalSeconds;
        }
        catch (Exception exception) when (exception is not IOException)
        {
            // The decoder has no exception of its own: damaged data makes it throw whatever it trips over.
            throw new InvalidDataException("It is not Ogg Vorbis.", exception);
        }
    }

    private static float WaveDuration(Stream aStream)
    {
        using var reader = new BinaryReader(aStream);
        if (reader.ReadBytes(12) is not { Length: 12 } header || !header.StartsWith("RIFF"u8) || !header.EndsWith("WAVE"u8))
        {
            throw new InvalidDataException("It is not a WAV file.");
        }

        var bytesPerSecond = 0u;
        // A file that ends without a data chunk leaves the loop through ReadUInt32, which throws
        // EndOfStreamException.
        while (true)
        {
            var (chunk, length) = (reader.ReadBytes(4), reader.ReadUInt32());
            var end = aStream.Position + length;
            if (chunk.SequenceEqual("data"u8))
            {
                // With 176,400 bytes per second, a chunk of 352,800 bytes lasts 2 seconds. A chunk
                // that claims to reach past the end of the file is refused.
                return end <= aStream.Length ? (float)length / bytesPerSecond : throw new EndOfStreamException();
            }

            if (chunk.SequenceEqual("fmt "u8))
            {
                // Past the encoding, the channel count and the sample rate.
                aStream.Position += 8;
                bytesPerSecond = reader.ReadUInt32();
            }

            // Chunks start at even offsets, so one of 5 bytes is followed by a padding byte and 6
            // are skipped.
            aStream.Position = end + length % 2;
        }
    }
}
