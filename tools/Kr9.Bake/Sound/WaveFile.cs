/*
 * Packs one Signal per channel into a complete WAV file held in memory. Encode sizes the array
 * from the first channel's length, writes the header fields in the order the format fixes, then
 * interleaves the channels frame by frame.
 */
using Kr9.Bake.Sound.Synth;

namespace Kr9.Bake.Sound;

/// <summary>Writes 16-bit PCM behind the plain 44-byte WAV header.</summary>
internal static class WaveFile
{
    private const int kHeaderBytes = 44;
    private const int kFormatBytes = 16;
    private const short kPcm = 1;

    public static byte[] Encode(params Signal[] aChannels)
    {
        // The first channel sets the length: the others need at least as many samples, and extra
        // ones are left out.
        var frames = aChannels[0].Samples.Length;
        var frameBytes = aChannels.Length * sizeof(short);
        var file = new byte[kHeaderBytes + frames * frameBytes];
        using var writer = new BinaryWriter(new MemoryStream(file));

        writer.Write("RIFF"u8);
        // The RIFF size leaves out the first eight bytes: 100 stereo frames make 444 bytes, so 436
        // here.
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(kFormatBytes);
        writer.Write(kPcm);
        writer.Write((short)aChannels.Length);
        writer.Write(Signal.kRate);
        writer.Write(Signal.kRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(frames * frameBytes);

        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var channel in aChannels)
            {
                // Checked, so that a sound that would clip fails the bake.
                writer.Write(checked((short)Math.Round(channel.Samples[frame] * short.MaxValue)));
            }
        }

        return file;
    }
}
