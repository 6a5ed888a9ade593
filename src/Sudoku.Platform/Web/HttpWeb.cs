/*
 * Fetches a page with one shared client and turns whatever happens into a WebAnswer. Get refuses
 * an address that is not absolute HTTP or HTTPS by returning null, and Fetch catches its own
 * exceptions, so a caller awaits without a handler.
 */
namespace Sudoku.Platform.Web;

/// <summary>The real web. Nothing of the network is touched before the first usable address.</summary>
public sealed class HttpWeb : IWeb
{
    private const int LargestBody = 4 * 1024 * 1024;

    private static HttpClient Client => field ??= new() { MaxResponseContentBufferSize = LargestBody };

    public Task<WebAnswer>? Get(string address, string? userAgent = null) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? Fetch(uri, userAgent) : null;

    private static async Task<WebAnswer> Fetch(Uri uri, string? userAgent)
    {
        try
        {
            using HttpRequestMessage request = new(HttpMethod.Get, uri);
            // A malformed agent is reported by the result and not thrown, so the request goes out
            // without it.
            request.Headers.UserAgent.TryParseAdd(userAgent);
            using var response = await Client.SendAsync(request).ConfigureAwait(false);
            response.EnsureSuccessStatusCode();
            string? date = response.Headers.NonValidated.TryGetValues("date", out var values) ? values.ToString() : null;
            return new(WebOutcome.Success, date, await response.Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (Exception error)
        {
            // An unknown character set in the reply raises InvalidOperationException, while an
            // error status raises HttpRequestException and so counts as unreachable.
            bool arrived = error is InvalidOperationException or InvalidDataException;
            return new(arrived ? WebOutcome.Undecodable : WebOutcome.Unreachable);
        }
    }
}
