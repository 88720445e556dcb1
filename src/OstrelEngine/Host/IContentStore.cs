namespace OstrelEngine;

/// <summary>Opens content files by their path inside the content folder, such as "art/ui.png".</summary>
/// <remarks>Every operation throws <see cref="ContentException"/> for a file that is missing or unreadable.</remarks>
public interface IContentStore
{
    string ReadText(string aPath);

    /// <summary>Reads only the picture's size; its texels are decoded when somebody asks for them.</summary>
    Texture OpenTexture(string aPath);

    ITypeface OpenTypeface(string aPath);

    SoundClip OpenSound(string aPath);
}

/// <summary>A content file is missing or damaged. The message is one line that names it.</summary>
public sealed class ContentException(string aMessage, Exception? aCause = null) : Exception(aMessage, aCause);
