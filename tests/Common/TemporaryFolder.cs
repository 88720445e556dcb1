namespace Kr9.Tests;

/// <summary>An empty folder that goes when the test is done.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string FullPath { get; } = Directory.CreateTempSubdirectory("kr9-test-").FullName;

    public string PathOf(string aName) => Path.Combine(FullPath, aName);

    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}
