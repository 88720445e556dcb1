using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kr9.Tests;

/// <summary>A web server on loopback that answers one request at a time with what a function says; null leaves the caller hanging.</summary>
internal sealed class TestServer : IDisposable
{
    private const int kServerError = 500;

    private readonly HttpListener myListener = new();

    public TestServer(Func<HttpListenerRequest, (int Status, string Body)?> aAnswer)
    {
        myListener.Prefixes.Add(Address);
        myListener.Start();
        new Thread(() => Serve(aAnswer)) { IsBackground = true }.Start();
    }

    public string Address { get; } = $"http://127.0.0.1:{FreePort()}/";

    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public void Dispose() => myListener.Abort();

    private void Serve(Func<HttpListenerRequest, (int Status, string Body)?> aAnswer)
    {
        while (myListener.IsListening)
        {
            try
            {
                var context = myListener.GetContext();
                if (Ask(aAnswer, context.Request) is var (status, body))
                {
                    context.Response.StatusCode = status;
                    context.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
                }
            }
            catch (Exception failure) when (failure is HttpListenerException or IOException or InvalidOperationException)
            {
                // The caller hung up, or the test is over.
            }
        }
    }

    /// <summary>A fault in the answer is the server's own, and says so: it must not end the tests, nor leave the caller waiting.</summary>
    private static (int Status, string Body)? Ask(Func<HttpListenerRequest, (int Status, string Body)?> aAnswer, HttpListenerRequest aRequest)
    {
        try
        {
            return aAnswer(aRequest);
        }
        catch (Exception fault)
        {
            return (kServerError, fault.ToString());
        }
    }
}
