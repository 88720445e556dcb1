using System.Security.Cryptography;
using Kr9.Services.Storage;

namespace Kr9.Services.Backend;

/// <summary>This installation's random identifier. It is the backend account's only secret, so no log line may hold all of it.</summary>
public sealed class DeviceIdentity
{
    public const string kFileName = "device.json";

    private const int kLength = 32;
    private const int kLoggedLength = 6;

    public DeviceIdentity(string aPath, DiskWriter aWriter)
    {
        var file = new SafeFile<Stored>(aPath, IsSound, aIsSecret: true);
        var identity = file.Load() ?? new Stored(RandomNumberGenerator.GetHexString(kLength, lowercase: true));
        if (!File.Exists(aPath))
        {
            // The file never changes again, so it is written twice at once to have a good copy.
            _ = file.SaveLater(identity, aWriter, aWithCopy: true);
        }

        Secret = identity.Id;
    }

    public string Secret { get; }

    /// <summary>The text with the identifier cut short wherever it occurs; a server may quote the e-mail address back.</summary>
    public string Redact(string aText) => aText.Replace(Secret, ToString(), StringComparison.OrdinalIgnoreCase);

    /// <summary>As much of the identifier as may be logged.</summary>
    public override string ToString() => Secret[..kLoggedLength];

    private static bool IsSound(Stored aStored) => aStored.Id.Length == kLength && aStored.Id.All(char.IsAsciiHexDigitLower);

    private sealed record Stored(string Id);
}
