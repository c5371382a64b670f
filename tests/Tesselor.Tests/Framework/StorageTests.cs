/*
 * Checks how records are enciphered, loaded, saved singly and saved in batches, above all when a
 * file is damaged or a write fails. Tests provoke failures by putting a file or folder where the
 * save code needs its temporary one, then compare the disk, the log and the objects in memory.
 * StorageHelp.Together opens a batch that is written when the using block ends.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Store;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Framework;

public sealed class StorageTests : IDisposable
{
    readonly TestGame game = new();
    /// <summary>
    /// Load takes this by reference, so a test can tell whether the object was kept or replaced.
    /// </summary>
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

    /// <summary>
    /// An unknown property is ignored and a missing one keeps its default, so LevelStatus isn't
    /// null. Setting values while loading must raise no records, and the loading state must be over
    /// afterwards.
    /// </summary>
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

    /// <summary>
    /// The flag picks the layer that fails: raw content already fails to decipher, while enciphered
    /// content gets as far as the JSON, which is cut off, null or of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData("not a cipher", false)]
    [InlineData("", false)]
    [InlineData("""{"Cash":7""", true)]
    [InlineData("null", true)]
    [InlineData("""{"Cash":7,"LevelStatus":null}""", true)]
    [InlineData("""{"Cash":7,"ItemNums":{"0":1}}""", true)]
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
        // A folder in place of the temporary file makes the write fail before the real file is
        // touched, so 1 can still be read back.
        var obstacle = Directory.CreateDirectory(StorageHelp.GetDataFilePath(anchor) + ".tmp");

        anchor.LastOffset = 2;
        anchor.Save();
        Assert.StartsWith("DataMng Save Fail: ", Assert.Single(game.LoggedErrors));
        Assert.Equal(1, SavedOffset());

        obstacle.Delete();
        anchor.Save();
        Assert.Equal(2, SavedOffset());
    }

    [Fact]
    public void A_write_that_fails_inside_a_batch_is_seen_as_failed_by_whoever_saved()
    {
        game.Launch();
        var other = DataMng.Instance.OtherData;
        // An empty digest makes CheckArrangeLevel see a changed table and build the queue anew.
        other.ChapterLevelTableMD5 = "";
        // A plain file of this name gets in the way of the batch's write.
        File.Create(Path.Combine(game.DataFolder, ".saving.tmp")).Dispose();
        var pack = new Product(new("pack1", ProductKind.Consumable, new Dictionary<string, string>())
        {
            Listing = new("Pack", "", 0.99f),
        }, "pack1", "$0.99", IsAvailable: true);

        PurchaseResult paid;
        using (StorageHelp.Together())
        {
            GameCtrl.Instance.CheckArrangeLevel();
            // The result is taken inside the batch, so the purchase must not count as stored on
            // the strength of a write still to come.
            paid = IAPSDK.Instance.ProcessPurchase(new(pack, "sandbox-1", ""));
        }

        // The store goes on owing what isn't on disk, and the digest waits for the queue that it stands for.
        Assert.Equal((PurchaseResult.Pending, ""), (paid, other.ChapterLevelTableMD5));
        Assert.StartsWith("DataMng Save Fail: ", Assert.Single(game.LoggedErrors));
    }

    [Fact]
    public void A_save_asked_for_while_a_batch_is_written_lands()
    {
        game.LaunchIdle();
        var (records, app) = (DataMng.Instance, game.Host.App);
        // Anything that runs during the write, as a record's AfterSave does.
        void Meanwhile()
        {
            // Unsubscribes first, or the save below could bring it back in again.
            app.Writing -= Meanwhile;
            records.SettingData.Music = false;
            records.SettingData.Save();
        }

        app.Writing += Meanwhile;
        using (StorageHelp.Together())
        {
            records.PlayerData.addCash(5);
            records.StatData.Save();
        }

        // The relaunch reads everything from disk, so both the batch and the save made during its
        // write must have landed there.
        game.LaunchIdle();
        Assert.Equal((5, false), (DataMng.Instance.PlayerData.Cash, DataMng.Instance.SettingData.Music));
    }

    static string Encipher(string json) => SecurityUtil.Encrypt(json, StorageHelp.StorageKey);

    /// <summary>
    /// Loads into a new object, so the answer comes from the file and not from the record in
    /// memory.
    /// </summary>
    static long SavedOffset()
    {
        var saved = new NTPLocalTimeData();
        StorageHelp.Load(ref saved);
        return saved.LastOffset;
    }
}
