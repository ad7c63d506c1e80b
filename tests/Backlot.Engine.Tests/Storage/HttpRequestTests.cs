/*
 * Runs HttpRequest against an HttpClient whose handler is the nested Answer class, so replies come
 * from a delegate and no network is used. Each test starts a request with Get, polls isDone
 * through WaitUntilDone as a frame loop would, and then reads the code, body and error. Timeouts,
 * aborts, refused connections and oversized bodies all have to end as a finished request with an
 * error text, not as an exception in the polling thread.
 */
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

        // Before the request has been waited for, the text reads as empty, not as null.
        Assert.Equal("", request.text);
        WaitUntilDone(request);

        Assert.Equal((long)code, request.responseCode);
        Assert.Equal(expectedError, request.error);
        // The body is kept for the 404 row as well, so a caller can read what the server said
        // along with the error.
        Assert.Equal("{\"lot\":1}", request.text);
        // {"lot":1} is nine ASCII characters and therefore nine bytes.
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
            // The delay listens to the token, so a timeout or an abort ends it at once. Without
            // the token it would last 30 s and outrun the limit in WaitUntilDone.
            await Task.Delay(TimeSpan.FromSeconds(30), token);
            return new HttpResponseMessage(HttpStatusCode.OK);
        }));
        // The abort row passes 0 so that no short timeout competes with the abort; the other row
        // leaves the request alone until its 0.1 s are over.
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
        // This throws straight from the handler instead of returning a failed task, and the
        // message must still arrive as the request's error.
        using var client = new HttpClient(new Answer((_, _) => throw new HttpRequestException("Connection refused")));
        using var request = HttpRequest.Get(client, "http://lot.test/", timeout: 5);
        WaitUntilDone(request);
        Assert.Equal("Connection refused", request.error);
    }

    /// <summary>A body without a declared length that never ends.</summary>
    private sealed class Endless : Stream
    {
        public override bool CanRead => true;
        /// <summary>
        /// A stream that can't seek gives StreamContent no length to declare, so the size limit has
        /// to be applied while reading.
        /// </summary>
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => 0; set => throw new NotSupportedException(); }
        public override void Flush() { }
        /// <summary>
        /// Claims that the whole buffer was filled and leaves its contents as they were. It doesn't
        /// return 0 for a nonempty buffer, which would mark the end of the stream.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) => count;
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    [Theory]
    [InlineData("declared", 1000, true)]
    [InlineData("declared", 1001, false)]
    [InlineData("endless", 0, false)]
    public void A_body_larger_than_the_limit_ends_in_an_error_and_nothing_is_kept(string kind, int size, bool kept)
    {
        // The size applies to the declared body alone; the endless row passes 0 as a filler.
        HttpContent Body() => kind switch
        {
            "declared" => new ByteArrayContent(new byte[size]),
            _ => new StreamContent(new Endless()),
        };
        using var client = new HttpClient(new Answer((_, _) => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = Body() })));
        // The limit is inclusive: 1000 bytes are accepted and 1001 are refused.
        using var request = HttpRequest.Get(client, "http://lot.test/big", timeout: 5, maxBytes: 1000);

        WaitUntilDone(request);

        Assert.Equal(kept ? null : "The answer is larger than 1000 bytes.", request.error);
        // After a refusal the byte array is empty, so a caller never gets a cut-off body.
        Assert.Equal(kept ? size : 0, request.bytes.Length);
    }

    // The frame thread's view: poll once a frame until the request is done.
    private static void WaitUntilDone(HttpRequest request)
    {
        for (var frame = 0; !request.isDone; frame++)
        {
            // 500 polls with a 10 ms sleep give a request at least five seconds; after that the
            // test fails instead of hanging.
            Assert.True(frame < 500, "the request never finished");
            Thread.Sleep(10);
        }
    }
}
