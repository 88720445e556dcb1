using SDL;

namespace Kr9.Desktop.Audio;

/// <summary>A sound that is handed to a voice a stretch at a time.</summary>
internal interface ISamples
{
    /// <summary>The format of the stretch that <see cref="Next"/> last returned.</summary>
    SDL_AudioSpec Format { get; }

    /// <summary>The next stretch; empty when there is no more.</summary>
    ReadOnlySpan<byte> Next();
}
