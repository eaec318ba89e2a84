using System.Text;

namespace Quillmere.Platform;

/// <summary>Real HTTP, bounded in size and time. A bundled address goes to the built-in provider instead.</summary>
sealed class WebClient(BundledPages pages, TimeSpan timeout, Inbox inbox) : IWeb, IDisposable
{
    const int LargestPage = 1 << 20;

    // Made on first use: with the default settings the game never touches the network.
    HttpClient? http;

    public static bool IsHttp(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public WebCall Get(string address) => BundledPages.Owns(address)
        ? Track(pages.Get(address), isRemote: false)
        : Send(HttpMethod.Get, address, null);

    public WebCall PostForm(string address, string field, string value) =>
        Send(HttpMethod.Post, address, new FormUrlEncodedContent([new(field, value)]));

    public void Dispose() => http?.Dispose();

    WebCall Send(HttpMethod method, string address, HttpContent? form)
    {
        if (!IsHttp(address))
            return Track(Task.FromResult(WebAnswer.ConnectionError($"\"{address}\" is not an http address")), isRemote: false);

        var client = http ??= new HttpClient(new SocketsHttpHandler { UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };
        return Track(Task.Run(() => Exchange(client, new HttpRequestMessage(method, address) { Content = form })), isRemote: true);
    }

    WebCall Track(Task<WebAnswer> work, bool isRemote)
    {
        var call = new WebCall();
        inbox.Expect(work, answer => call.Answer = answer, isRemote);
        return call;
    }

    async Task<WebAnswer> Exchange(HttpClient client, HttpRequestMessage request)
    {
        // One deadline for the headers and the body, so that a server cannot drip a page out for ever.
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            int status = (int)response.StatusCode;
            string date = response.Headers.NonValidated.TryGetValues("date", out var header) ? header.ToString() : "";
            string? page = await ReadPage(response.Content, deadline.Token);
            return page is null
                ? new WebAnswer(status, "", date, $"the page is larger than {LargestPage} bytes")
                : new WebAnswer(status, page, date, response.IsSuccessStatusCode ? "" : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return WebAnswer.ConnectionError($"no answer within {timeout.TotalSeconds:0.##} s");
        }
        catch (Exception fault)
        {
            // What a server can provoke, with a bad redirect for one, is not limited to the documented exceptions.
            return WebAnswer.ConnectionError(fault.Message);
        }
        finally
        {
            request.Dispose();
        }
    }

    static async Task<string?> ReadPage(HttpContent content, CancellationToken deadline)
    {
        await using var body = await content.ReadAsStreamAsync(deadline);
        using var page = new MemoryStream();
        byte[] chunk = new byte[8192];
        while (await body.ReadAsync(chunk, deadline) is > 0 and var count)
        {
            page.Write(chunk, 0, count);
            if (page.Length > LargestPage)
                return null;
        }

        return Encoding.UTF8.GetString(page.GetBuffer(), 0, (int)page.Length);
    }
}
