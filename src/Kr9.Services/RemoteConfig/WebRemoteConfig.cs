using Kr9.Services.Web;

namespace Kr9.Services.RemoteConfig;

/// <summary>Remote settings from a web address. The address is the environment: each has a file of its own.</summary>
public sealed class WebRemoteConfig(string aAddress, WebLine aWeb) : JsonRemoteConfig
{
    protected override async Task<string> Read(string aEnvironment)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, WebLine.SecureAddress(aAddress));
        var reply = await aWeb.Send(request);
        return reply.IsSuccess ? reply.Body : throw new ServiceException($"The server answered with status {reply.Status}.");
    }
}
