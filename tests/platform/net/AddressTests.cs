/*
 * Exercises which addresses may be fetched or opened, and how a fetch without an answer ends. The
 * fetch tests plug their own HTTP handler into a TestHost, start a TestRun on it and drive the run
 * until the request is done. Site answers for the network in the address cases, while the time
 * limit is tried against a loopback server.
 */
using HttpStatusCode = System.Net.HttpStatusCode;

namespace Tavolin.Tests.Net;

public sealed class AddressTests
{
    /// <summary>
    /// Plain http passes for localhost when asked for directly, but not as the target of a
    /// redirect. The last row redirects to itself, so it ends only if the number of hops is
    /// bounded.
    /// </summary>
    [Theory]
    [InlineData("https://a.example/doc", null, true)]
    [InlineData("http://localhost/doc", null, true)]
    [InlineData("http://a.example/doc", null, false)]
    [InlineData("file:///doc", null, false)]
    [InlineData("no address", null, false)]
    [InlineData("https://a.example/moved", "/doc", true)]
    [InlineData("https://a.example/moved", "http://a.example/doc", false)]
    [InlineData("https://a.example/moved", "http://127.0.0.1/doc", false)]
    [InlineData("https://a.example/moved", "/moved", false)]
    public void ARequestGoesOnlyToSafeAddresses(string address, string? redirect, bool succeeds)
    {
        using var run = new TestRun(new TestHost { Network = new Site(redirect) });
        var request = WebRequest.Get(address);
        run.Until(() => request.IsDone);

        Assert.Equal(succeeds, request.Error is null);
        Assert.Equal(succeeds ? "body" : "", request.Text);
    }

    [Fact]
    public async Task ARequestThatIsNeverAnsweredEndsAtItsLimit()
    {
        using var server = new LoopbackServer(200, body: null);
        using var network = new SocketsHttpHandler { UseProxy = false };
        using var run = new TestRun(new TestHost { Network = network });
        var request = WebRequest.Get(server.Address, TimeSpan.FromSeconds(1));

        // 0.9 s is short of the 1 s limit and 0.9 + 0.2 = 1.1 s is past it; the await lets the
        // operation finish before its error is read.
        run.Advance(0.9f);
        Assert.False(request.IsDone);
        run.Advance(0.2f);
        await request.Operation;
        Assert.Equal("The request took too long.", request.Error);
    }

    [Fact]
    public void OnlyHttpsAndMailLinksAreOpened()
    {
        using var run = new TestRun();
        string[] opened = ["https://a.example/page?id=1", "mailto:help@a.example?subject=Some Help&body=a%0d%0ab"];
        string[] refused = ["http://a.example", "file:///etc/passwd", "/bin/sh", "javascript:x()", "--help", ""];

        // The filter calls Links.Open as the assertion enumerates it, so the two openings counted
        // below leave none for a refused address.
        Assert.Equal(opened, opened.Concat(refused).Where(Links.Open));
        Assert.False(Links.OpenPage("../../etc/passwd"));
        Assert.Equal(2, run.Host.OpenedLinks.Count);
    }

    private sealed class Site(string? redirect) : HttpMessageHandler
    {
        /// <summary>
        /// A bare handler follows no redirects, so judging their target is left to the code above
        /// it. The body starts with a byte order mark, which must be gone from the request's text.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult<HttpResponseMessage>(request.RequestUri!.AbsolutePath == "/moved"
                ? new(HttpStatusCode.Found) { Headers = { Location = new Uri(redirect!, UriKind.RelativeOrAbsolute) } }
                : new(HttpStatusCode.OK) { Content = new StringContent("\uFEFFbody") });
    }
}
