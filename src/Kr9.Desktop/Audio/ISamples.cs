namespace Kr9.Desktop.Audio;

/// <summary>A sound that is handed to the mix a stretch at a time.</summary>
internal interface ISamples
{
    /// <summary>The next stretch, as interleaved stereo at the mix's rate; empty when there is no more.</summary>
    ReadOnlyMemory<float> Next();
}
