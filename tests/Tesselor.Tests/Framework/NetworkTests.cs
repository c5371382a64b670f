/*
 * Checks the game's web calls against a loopback server: the country lookup, enciphered saves, the
 * download queue and the patch file. Each test launches an idle game, points one entry of its
 * server settings at the loopback address, registers canned replies and then runs frames until the
 * call has ended. Paths without a registered reply stand for failed requests. The launch comes
 * first because the settings and singletons belong to the running game; Dispose stops the server
 * before the game.
 */
using System.Text.Json.Nodes;
using Tarnwick.Download;
using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Framework;

public sealed class NetworkTests : IDisposable
{
    /// <summary>
    /// Remote folder of both md5.txt and the patch itself; the local copy lies under Fix/11 in the
    /// data folder.
    /// </summary>
    const string PatchFolder = "/hexa/Fix/11/Release/ANDROID/";

    readonly LoopbackWebServer server = new();
    readonly TestGame game = new();

    string Key => game.Settings.Keys.Network;

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// A country needs both a success status and a JSON object with the field: 503 with a good body
    /// gives null, and so do cut-off JSON, an array and plain junk.
    /// </summary>
    [Theory]
    [InlineData(200, """{"lat":52.5,"countryCode":"DE"}""", "DE")]
    [InlineData(200, "{}", null)]
    [InlineData(503, """{"countryCode":"DE"}""", null)]
    [InlineData(200, """{"countryCode":"D""", null)]
    [InlineData(200, """["DE"]""", null)]
    [InlineData(200, "\u0000\u00ff<html>", null)]
    public void The_country_is_what_the_service_says_if_it_says_one(int status, string reply, string? country)
    {
        game.LaunchIdle();
        game.Settings.Servers.GeoIp = server.Address;
        server.Answer("/json", reply, status);

        Assert.Equal(country, game.AwaitAnswer(Util.GetCountryCode()));
    }

    /// <summary>
    /// The calls end with their usual failure values, null and an empty string, and don't throw;
    /// the log holds one line for each, in call order.
    /// </summary>
    [Fact]
    public void Without_an_address_a_call_fails_as_a_network_error()
    {
        game.LaunchIdle();
        Assert.Null(game.Await(Util.GetCountryCode()));
        Assert.Equal("", game.Await(GameNetwork.Instance.Save("key", [], false)));

        Assert.Equal(["GetCountryCode Network Error: No server is set.", "PostJson Error: No server is set."], game.LoggedErrors);
    }

    [Fact]
    public void A_save_travels_enciphered_both_ways()
    {
        game.LaunchIdle();
        game.Settings.Servers.Game = server.Address;
        server.Answer("/Save", SecurityUtil.Encrypt("stored", Key));

        // With isAddExtra the caller's version 1 goes out as 11 and iapPlatform is appended. The
        // comparison is on text, so the order of the properties counts too.
        var reply = game.AwaitAnswer(GameNetwork.Instance.Save("group", new() { ["version"] = 1, ["a"] = 2 }, isAddExtra: true));

        var (request, playerId) = (Assert.Single(server.Requests), DataMng.Instance.PlayerData.Id);
        Assert.Equal("stored", reply);
        Assert.Equal(("POST", "application/json;charset=utf-8"), (request.Method, request.Headers["Content-Type"]));
        Assert.Equal(
            $$$"""{"playerId":"{{{playerId}}}","key":"group","value":{"version":11,"a":2,"iapPlatform":"GP"}}""",
            SecurityUtil.Decrypt((string)JsonNode.Parse(request.Body)!["content"]!, Key));
    }

    [Theory]
    [InlineData(500)]
    [InlineData(200)]
    public void A_save_that_is_refused_or_answered_in_clear_gives_an_empty_reply(int status)
    {
        game.LaunchIdle();
        game.Settings.Servers.Game = server.Address;
        server.Answer("/Save", "not enciphered", status);

        Assert.Equal("", game.AwaitAnswer(GameNetwork.Instance.Save("key", [], false)));
    }

    /// <summary>
    /// No reply is registered for /b, yet its callback must still come, or the wait for three
    /// endings would never finish. Only a and c leave files.
    /// </summary>
    [Fact]
    public void Downloads_run_in_order_and_a_failed_one_writes_nothing()
    {
        game.LaunchIdle();
        var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "files")).FullName;
        string[] urls = [.. "abc".Select(name => $"{server.Address}/{name}")];
        List<string> ended = [];
        server.Answer("/a", "A");
        server.Answer("/c", "C");

        foreach (var url in urls)
            QelDownloadManager.Instance.AddTask(url, folder, ended.Add);
        game.RunUntilAnswered(() => ended.Count == 3);

        Assert.Equal(urls, ended);
        Assert.Equal(["A", "C"], Directory.GetFiles(folder).Order().Select(File.ReadAllText));
    }

    /// <summary>
    /// The name comes from the end of the address, so AddTask must refuse a parent folder, a
    /// backslash path and a drive prefix at once, before anything is requested.
    /// </summary>
    [Theory]
    [InlineData("..")]
    [InlineData(@"..\PlayerData.dat")]
    [InlineData("C:x")]
    public void An_address_cannot_choose_a_file_outside_the_folder(string name)
    {
        game.LaunchIdle();

        Assert.Throws<ArgumentException>(() => QelDownloadManager.Instance.AddTask($"{server.Address}/{name}", game.DataFolder));
    }

    /// <summary>
    /// The digest is fetched first. If it is missing or matches the stored "old", one request is
    /// all; otherwise the patch is fetched as a second, and replaces the old one only if its own
    /// digest matches, which "ne" fails.
    /// </summary>
    [Theory]
    [InlineData("new", "new", "new", 2)]
    [InlineData("new", "ne", "old", 2)]
    [InlineData("new", null, "old", 2)]
    [InlineData("old", "new", "old", 1)]
    [InlineData(null, "new", "old", 1)]
    public void The_stored_patch_gives_way_only_to_the_published_one(string? published, string? served, string kept, int requests)
    {
        game.LaunchIdle();
        game.Settings.Servers.Patch = server.Address;
        AtomicFile.Write(Path.Combine(game.DataFolder, "Fix/11", game.Settings.PatchFile), "old");
        // The line break at the end makes the reader cope with a digest file that ends in one.
        if (published is not null)
            server.Answer(PatchFolder + "md5.txt", SecurityUtil.CalcMD5(published) + "\n");
        if (served is not null)
            server.Answer(PatchFolder + game.Settings.PatchFile, served);

        LoadFixPatch.DownLoadFixFile();
        game.RunUntilAnswered(() => QelDownloadManager.Instance.IsIdle);

        Assert.Equal(kept, System.Text.Encoding.UTF8.GetString(LoadFixPatch.LoadFixFile()!));
        Assert.Equal(requests, server.Requests.Count);
    }
}
