using System.Text.Json.Nodes;
using Tesselor.Data;

namespace Tarnwick;

/// <summary>Exchanges enciphered messages with the game's server.</summary>
public sealed class Network(string key)
{
    const float Timeout = 30;

    public static string GetServerUrl() => AppConfig.debugMode ? AppConfig.ServerUrl.Test : AppConfig.ServerUrl.Product;

    /// <summary>Posts the text as it is, and gives the reply's body.</summary>
    public static async Task<string> PostJson(string uri, string postData)
    {
        try
        {
            return await Http.Post(uri, postData, "application/json;charset=utf-8", Timeout);
        }
        catch (HttpRequestException e)
        {
            Log.Error("PostJson Error: " + e.Message);
            throw new HttpRequestException("Network PostJson Error", e);
        }
    }

    public Task<string> Send(string route, JsonObject o) => Send(route, o.ToJsonString());

    /// <summary>Sends a message to a route, and gives the deciphered reply.</summary>
    public async Task<string> Send(string route, string msg)
    {
        var url = Http.Join(GetServerUrl(), route);
        Log.Info($"<color=blue>Network send {url} {msg}</color>");
        // Base64 text needs no escaping in JSON.
        var reply = await PostJson(url, $$"""{"content":"{{SecurityUtil.Encrypt(msg, key)}}"}""");
        var text = SecurityUtil.Decrypt(reply, key);
        Log.Info($"<color=blue>Network response {url} {text}</color>");
        return text;
    }
}
