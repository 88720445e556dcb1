using System.Text;

namespace Kr9.Services.Web;

/// <summary>A server's whole answer.</summary>
public readonly record struct WebReply(int Status, string Body)
{
    public bool IsSuccess => Status is >= 200 and < 300;
}

/// <summary>The one way out to the network: encrypted, bounded in time and size, and never on the frame's thread.</summary>
public sealed class WebLine(TimeSpan? aPatience = null) : IDisposable
{
    public const int kMaxReplyBytes = 256 * 1024;

    // A redirect would carry the backend's key to an address that nobody checked.
    private readonly HttpClient myClient = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = aPatience ?? TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = kMaxReplyBytes,
    };

    /// <exception cref="ServiceException">The address is neither https nor plain http to this machine.</exception>
    public static Uri SecureAddress(string aAddress) =>
        Uri.TryCreate(aAddress, UriKind.Absolute, out var address) && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? address
            : throw new ServiceException($"\"{aAddress}\" is not an https address.");

    /// <exception cref="ServiceException">No whole answer came, or it was too late or too large.</exception>
    public Task<WebReply> Send(HttpRequestMessage aRequest) => Task.Run(async () =>
    {
        // Even the start of a request can block, on the search for a proxy or the loading of certificates.
        try
        {
            using var response = await myClient.SendAsync(aRequest);
            return new WebReply((int)response.StatusCode, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()));
        }
        catch (Exception failure) when (failure is OperationCanceledException or ObjectDisposedException)
        {
            throw new ServiceException("The server did not answer in time.", failure);
        }
        catch (HttpRequestException failure)
        {
            // Not the failure's own text: it quotes ports and sizes, and callers look for status codes in a message.
            throw new ServiceException($"The server gave no usable answer ({failure.HttpRequestError}).", failure);
        }
    });

    /// <summary>Abandons the requests under way, so that a server that hangs cannot hold up the exit.</summary>
    public void Dispose() => myClient.Dispose();
}
