using Kr9.Desktop.Windowing;

namespace Kr9.Desktop.Launch;

/// <summary>What the command line asks for.</summary>
/// <param name="Edition">An edition's name, or the path of an edition file.</param>
public sealed record Options(string Edition, string DataFolder, WindowShape Size, bool IsFullScreen);
