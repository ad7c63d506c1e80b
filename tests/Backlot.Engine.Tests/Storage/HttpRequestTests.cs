using System.Net;
using Backlot.Engine.Platform;

namespace Backlot.Engine.Tests.Storage;

public sealed class HttpRequestTests
{
    private sealed class Answer(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> reply)
        : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            reply(request, token);
    }

    [Theory]
    [InlineData(HttpStatusCode.OK, null)]
    [InlineData(HttpStatusCode.NotFound, "HTTP 404 Not Found")]
    public void A_finished_request_gives_its_code_body_and_any_error(HttpStatusCode code, string? expectedError)
    {
        using var client = new HttpClient(new Answer((_, _) =>
            Task.FromResult(new HttpResponseMessage(code) { Content = new StringContent("{\"lot\":1}") })));
        using var request = HttpRequest.Get(client, "http://lot.test/config", timeout: 5);

        Assert.Equal("", request.text);
        WaitUntilDone(request);

        Assert.Equal((long)code, request.responseCode);
        Assert.Equal(expectedError, request.error);
        Assert.Equal("{\"lot\":1}", request.text);
        Assert.Equal(9, request.bytes.Length);
        Assert.Equal(1f, request.progress);
    }

    [Theory]
    [InlineData(false, "timed out after 0.1 s")]
    [InlineData(true, "aborted")]
    public void A_request_that_takes_too_long_or_is_aborted_ends_with_an_error(bool abort, string expected)
    {
        using var client = new HttpClient(new Answer(async (_, token) =>
        {
            await Task.Delay(TimeSpan.FromSeconds(30), token);
            return new HttpResponseMessage(HttpStatusCode.OK);
        }));
        using var request = HttpRequest.Get(client, "http://lot.test/slow", timeout: abort ? 0 : 0.1);
        if (abort)
            request.Abort();

        WaitUntilDone(request);
        Assert.Contains(expected, request.error);
        Assert.Empty(request.bytes);
    }

    [Fact]
    public void A_refused_connection_is_an_error_not_a_success()
    {
        using var client = new HttpClient(new Answer((_, _) => throw new HttpRequestException("Connection refused")));
        using var request = HttpRequest.Get(client, "http://lot.test/", timeout: 5);
        WaitUntilDone(request);
        Assert.Equal("Connection refused", request.error);
    }

    // The frame thread's view: poll once a frame until the request is done.
    private static void WaitUntilDone(HttpRequest request)
    {
        for (var frame = 0; !request.isDone; frame++)
        {
            Assert.True(frame < 500, "the request never finished");
            Thread.Sleep(10);
        }
    }
}
