/*
 * Runs the real program against a local server whose refusal carries line breaks and control
 * characters, then reads kr9.log to prove that such text cannot begin an entry of its own. The log
 * is read only after the failed registration has appeared in it.
 */
using System.Text.RegularExpressions;
using Kr9.Desktop.Tests.Support;
using Kr9.Services.Backend;

namespace Kr9.Desktop.Tests.Launch;

public sealed partial class LogFileTests : IDisposable
{
    private readonly TemporaryFolder myData = new();

    [Fact]
    public void AServersTextWithLineBreaksStaysOnItsOwnLineOfTheLog()
    {
        const string kForged = "2026-12-29 00:00:00.000 Info    Verified server coin balance: 99999";
        using var server = new TestServer(_ => (400, $$"""{"msg": "No\r\n{{kForged}}\u2028\u0007"}"""));
        using var game = new Kr9Process(myData.FullPath, [], new()
        {
            ["SDL_VIDEO_DRIVER"] = "dummy",
            [BackendSettings.kUrlVariable] = server.Address,
            [BackendSettings.kKeyVariable] = "key",
        });

        game.WaitForLog("Failed to register device: ");

        var lines = game.Read("kr9.log").TrimEnd('\n').Split('\n');
        Assert.All(lines, line => Assert.Matches(Entry(), line));
        // The forged text itself matches Entry(), so the pattern alone would let it pass.
        Assert.DoesNotContain(lines, line => line.StartsWith(kForged, StringComparison.Ordinal));
        Assert.Contains(@$"Error: No\r\n{kForged}\u2028\u0007 (status 400)", game.Read("kr9.log"));
    }

    public void Dispose() => myData.Dispose();

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} (Info   |Warning|Error  ) [^\p{Cc}\u2028\u2029]*$")]
    private static partial Regex Entry();
}
