/*
 * Streams samples behind a 44-byte header whose two lengths are unknown until the end. The
 * constructor writes them as zero, Write counts frames, and Dispose fills them in, so the file is
 * complete only after Dispose.
 */
namespace Kr9.Lab.Sound;

/// <summary>Writes 16-bit stereo PCM to a WAV file as it comes.</summary>
internal sealed class WaveWriter : IDisposable
{
    private const int kChannels = 2;
    private const int kBytesPerFrame = kChannels * sizeof(short);

    private readonly BinaryWriter myWriter;
    private int myFrames;

    public WaveWriter(string aFile, int aRate)
    {
        myWriter = new BinaryWriter(File.Create(aFile));
        myWriter.Write("RIFF"u8);
        myWriter.Write(0);
        myWriter.Write("WAVEfmt "u8);
        myWriter.Write(16);
        myWriter.Write((short)1);
        myWriter.Write((short)kChannels);
        myWriter.Write(aRate);
        myWriter.Write(aRate * kBytesPerFrame);
        myWriter.Write((short)kBytesPerFrame);
        myWriter.Write((short)16);
        myWriter.Write("data"u8);
        myWriter.Write(0);
    }

    /// <summary>Interleaved stereo; what passes full scale is cut flat, as a converter would.</summary>
    public void Write(ReadOnlySpan<float> aStereo)
    {
        foreach (var sample in aStereo)
        {
            // Full scale maps to 32767 on both sides, so -1 becomes -32767.
            myWriter.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }

        myFrames += aStereo.Length / kChannels;
    }

    public void Dispose()
    {
        myWriter.Seek(4, SeekOrigin.Begin);
        // Counts what follows the first 8 bytes: 36 of header plus the samples, so 100 frames give
        // 36 + 400 = 436.
        myWriter.Write(36 + myFrames * kBytesPerFrame);
        myWriter.Seek(40, SeekOrigin.Begin);
        myWriter.Write(myFrames * kBytesPerFrame);
        myWriter.Dispose();
    }
}
