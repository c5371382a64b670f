using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Framework;

public sealed class StorageTests : IDisposable
{
    readonly TestGame game = new();
    PlayerData player = new();

    string SaveFile => StorageHelp.GetDataFilePath(player);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cipher_and_the_digest_are_the_standard_ones()
    {
        // As "openssl enc -aes-128-cbc -base64" gives it.
        Assert.Equal("UGsArpNU2jaPGQr9MwU8nQ==", SecurityUtil.Encrypt("héxagon", "0123456789abcdef", "fedcba9876543210"));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", SecurityUtil.CalcMD5("abc"));
    }

    [Fact]
    public void A_file_from_another_version_loads_without_raising_records()
    {
        game.LaunchIdle();
        File.WriteAllText(SaveFile, Encipher("""{"Cash":7,"IsRated":true,"Retired":1}"""));

        StorageHelp.Load(ref player);

        Assert.True(player is { Cash: 7, IsRated: true, LevelStatus: not null });
        Assert.Empty(game.Tracked);
        Assert.False(player.IsLoading());
    }

    [Theory]
    [InlineData("not a cipher", false)]
    [InlineData("", false)]
    [InlineData("""{"Cash":7""", true)]
    [InlineData("null", true)]
    [InlineData("""{"Cash":7,"LevelStatus":null}""", true)]
    [InlineData("""{"Cash":7,"ItemNums":[1]}""", true)]
    public void A_damaged_file_is_kept_aside_and_the_defaults_stand(string content, bool enciphered)
    {
        game.LaunchIdle();
        var damaged = enciphered ? Encipher(content) : content;
        File.WriteAllText(SaveFile, damaged);
        var fresh = player;

        StorageHelp.Load(ref player);

        Assert.Same(fresh, player);
        Assert.Matches("(?s)^DataMng Load Fail: .*,FileName:PlayerData$", Assert.Single(game.LoggedErrors));
        Assert.Equal(damaged, File.ReadAllText(SaveFile + ".damaged"));
    }

    [Fact]
    public void A_save_that_fails_leaves_the_last_good_file_and_the_next_one_mends_it()
    {
        game.LaunchIdle();
        var anchor = new NTPLocalTimeData { LastOffset = 1 };
        anchor.Save();
        var obstacle = Directory.CreateDirectory(StorageHelp.GetDataFilePath(anchor) + ".tmp");

        anchor.LastOffset = 2;
        anchor.Save();
        Assert.StartsWith("DataMng Save Fail: ", Assert.Single(game.LoggedErrors));
        Assert.Equal(1, SavedOffset());

        obstacle.Delete();
        anchor.Save();
        Assert.Equal(2, SavedOffset());
    }

    static string Encipher(string json) => SecurityUtil.Encrypt(json, StorageHelp.StorageKey);

    static long SavedOffset()
    {
        var saved = new NTPLocalTimeData();
        StorageHelp.Load(ref saved);
        return saved.LastOffset;
    }
}
