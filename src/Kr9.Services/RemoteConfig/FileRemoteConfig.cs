namespace Kr9.Services.RemoteConfig;

/// <summary>Remote settings from a file in the data folder. Without the file the answer is empty.</summary>
public sealed class FileRemoteConfig(string aPath, Delay aDelay) : JsonRemoteConfig
{
    public const string kFileName = "remote-config.json";

    public float Latency { get; set; } = 0.05f;

    protected override async Task<string> Read(string aEnvironment)
    {
        await aDelay(Latency);
        var file = new FileInfo(aPath);
        if (!file.Exists)
        {
            return "{}";
        }

        return file.Length <= kMaxBytes ? File.ReadAllText(aPath) : throw new ServiceException($"{kFileName} is too large.");
    }
}
