namespace OstrelEngine;

/// <summary>Everything the engine needs of the machine it runs on.</summary>
public sealed record Platform(IContentStore Content, IAudioOutput Audio, IDevice Device);
