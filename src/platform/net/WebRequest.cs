using System.Net;
using System.Text;

namespace Tavolin.Platform;

/// <summary>One HTTP GET, which the frame loop polls. It never throws: a failure ends it with an <see cref="Error"/>.</summary>
public sealed class WebRequest
{
    public const int DefaultSizeLimit = 256 * 1024;

    public static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(30);

    private const int MostRedirects = 5;

    private readonly Task<(byte[] Bytes, string? Error)> answer;

    private WebRequest(Task<(byte[], string?)> answer) => this.answer = answer;

    /// <summary>Completes when the request has ended, well or badly.</summary>
    public Task Operation => answer;

    public bool IsDone => answer.IsCompleted;

    /// <summary>Why the request failed; null while it runs and when it succeeded.</summary>
    public string? Error => IsDone ? answer.Result.Error : null;

    /// <summary>The body; empty unless the request succeeded.</summary>
    public byte[] Bytes => IsDone ? answer.Result.Bytes : [];

    /// <summary>The body as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Starts the request. The address, and every address it is redirected to, must be https or on loopback.</summary>
    public static WebRequest Get(string address, TimeSpan? timeLimit = null, int sizeLimit = DefaultSizeLimit) =>
        new(Run(Stage.Current.Host, address, timeLimit ?? DefaultTimeLimit, sizeLimit));

    private static async Task<(byte[], string?)> Run(IHost host, string address, TimeSpan timeLimit, int sizeLimit)
    {
        using var deadline = new CancellationTokenSource(timeLimit, host.Time);
        try
        {
            using var client = new HttpMessageInvoker(host.Network, disposeHandler: false);
            return (await Fetch(client, new Uri(address), sizeLimit, deadline.Token).ConfigureAwait(false), null);
        }
        catch (Exception failure)
        {
            // Whatever the network or the other end does is an outcome of the request, not a fault of the caller.
            return ([], deadline.IsCancellationRequested ? "The request took too long." : failure.Message);
        }
    }

    private static async Task<byte[]> Fetch(HttpMessageInvoker client, Uri address, int sizeLimit, CancellationToken token)
    {
        // A distant server may not send us to a service on this computer.
        var mayUseLoopback = address.IsLoopback;
        for (var redirects = 0; redirects <= MostRedirects; redirects++)
        {
            var isAllowed = address.IsLoopback
                ? mayUseLoopback && address.Scheme is "http" or "https"
                : address.Scheme == "https";
            if (!isAllowed)
                throw new HttpRequestException($"The address {address} is refused: only https is used.");

            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            using var response = await client.SendAsync(request, token).ConfigureAwait(false);
            if (response.IsSuccessStatusCode)
            {
                await response.Content.LoadIntoBufferAsync(sizeLimit, token).ConfigureAwait(false);
                return await response.Content.ReadAsByteArrayAsync(token).ConfigureAwait(false);
            }

            var isRedirect = response.StatusCode is >= HttpStatusCode.Ambiguous and < HttpStatusCode.BadRequest;
            if (!isRedirect || response.Headers.Location is not { } next)
                throw new HttpRequestException($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
            address = new Uri(address, next);
            mayUseLoopback &= address.IsLoopback;
        }
        throw new HttpRequestException("The request was redirected too often.");
    }
}
