/*
 * Checks where remote settings come from and what becomes of unusable ones. Fetch reads
 * remote-config.json from the data folder, or asks an address if one is configured; a failed fetch
 * yields null, whereas a missing file or a value of the wrong type yields the caller's default.
 */
using Kr9.Services.RemoteConfig;
using Kr9.Services.Web;

namespace Kr9.Services.Tests;

public class RemoteConfigTests
{
    private const int kDefault = 5;

    [Theory]
    [InlineData(null, 0, kDefault)]
    [InlineData("""{"Cost": 9}""", 0, 9)]
    [InlineData("""{"Cost": "9"}""", 0, kDefault)]
    [InlineData("""{"Cost": 9""", 0, null)]
    [InlineData("[9]", 0, null)]
    [InlineData("""{"Cost": 9}""", JsonRemoteConfig.kMaxBytes, null)]
    public void TheFileAnswersLaterOrFails(string? aFile, int aPadding, int? aCost)
    {
        using var world = new World();
        if (aFile is not null)
        {
            // The extra 1 takes a file padded to kMaxBytes one byte over the limit; with a padding
            // of 0 the text stays as it is.
            File.WriteAllText(world.PathOf("remote-config.json"), aFile.PadRight(aPadding + 1));
        }

        var fetch = world.Services.RemoteConfig.Fetch("production");
        // Even without a file the answer must come later, so callers can't come to rely on an
        // immediate one.
        Assert.False(fetch.IsCompleted);
        Assert.Equal(aCost, world.Await(fetch)?.GetInt("Cost", kDefault));
    }

    [Theory]
    [InlineData(200, 9)]
    [InlineData(404, null)]
    public async Task AnAddressIsAskedInsteadOfTheFile(int aStatus, int? aCost)
    {
        // The body is good in both cases, so with 404 it is the status alone that makes the fetch
        // fail.
        using var server = new TestServer(_ => (aStatus, """{"Cost": 9}"""));
        using var world = new World(new() { RemoteConfigUrl = server.Address });
        Assert.Equal(aCost, (await world.Services.RemoteConfig.Fetch("production"))?.GetInt("Cost"));
    }

    /// <summary>
    /// Plain HTTP is allowed for the local machine only, and the whole host name counts:
    /// 127.0.0.1.example.com merely begins like a local address.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a.json", true)]
    [InlineData("http://localhost:8000", true)]
    [InlineData("http://example.com", false)]
    [InlineData("http://127.0.0.1.example.com", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("example.com", false)]
    public void OnlyHttpsLeavesTheMachine(string aAddress, bool aIsAllowed) =>
        Assert.Equal(aIsAllowed, Record.Exception(() => WebLine.SecureAddress(aAddress)) is not ServiceException);
}
