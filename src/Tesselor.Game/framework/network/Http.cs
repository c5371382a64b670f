using System.Text;

namespace Tesselor.Framework;

/// <summary>Web requests. Any failure, even a time-out or an empty address, is an <see cref="HttpRequestException"/>.</summary>
public static class Http
{
    public const string NoServer = "No server is set.";

    static readonly HttpClient client = new();

    /// <summary>The address of a path on a server; empty, so that no request is made, when no server is set.</summary>
    public static string Join(string server, string path) => server == "" ? "" : $"{server.TrimEnd('/')}/{path}";

    public static Task<byte[]> Get(string url, float timeout) => Send(HttpMethod.Get, url, null, timeout);

    public static async Task<string> GetText(string url, float timeout) => Encoding.UTF8.GetString(await Get(url, timeout));

    public static async Task<string> Post(string url, string body, string contentType, float timeout)
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        return Encoding.UTF8.GetString(await Send(HttpMethod.Post, url, content, timeout));
    }

    static async Task<byte[]> Send(HttpMethod method, string url, HttpContent? content, float timeout)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new HttpRequestException(url == "" ? NoServer : $"\"{url}\" is not a web address.");

        using var request = new HttpRequestMessage(method, address) { Content = content };
        try
        {
            using var response = await AsyncHelp.Within(timeout, cancel => client.SendAsync(request, cancel));
            return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
        }
        catch (TimeoutException e)
        {
            throw new HttpRequestException(e.Message, e);
        }
    }
}
