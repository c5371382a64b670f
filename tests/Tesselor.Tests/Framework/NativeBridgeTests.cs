/*
 * Checks the calls that lead out of the game: sharing, rating, the store page, links and device
 * identifiers. Faults makes a service fail, delay or stall, chosen by its interface, until Heal
 * ends it, and Opened lists the links that reached the system. The constructor sets the store
 * links before a test launches the game.
 */
using Tesselor.LocalServices;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Framework;

public sealed class NativeBridgeTests : IDisposable
{
    readonly TestGame game = new();

    public NativeBridgeTests() => game.Settings.StoreLinks =
        new() { GP = "https://gp.example/", Amazon = "https://amazon.example/", Apple = "https://apple.example/" };

    IEnumerable<string> Opened => game.Machine.Opened.Select(link => link.AbsoluteUri);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Shares_do_not_overlap_and_a_failed_one_does_not_block_the_next()
    {
        game.LaunchIdle().Faults.Fail<IShareSheet>();
        NativeShare.Share("subject", "failed");
        game.Run(2);
        game.Faults.Heal<IShareSheet>();

        NativeShare.Share("subject", "shared");
        game.Run(0.5f);
        // The second share is still under way after 0.5 s, so this one is dropped and the
        // clipboard keeps the text before it.
        NativeShare.Share("subject", "too soon");
        game.Run(2);

        Assert.Equal("shared\nhttps://gp.example/", game.Host.Clipboard);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "ScreenShot.png")));
        Assert.True(game.Shows(nameof(SystemNotice)));
        game.RunUntil(() => !game.Shows(nameof(SystemNotice)));
    }

    /// <summary>
    /// The visits count both calls: on GP and Amazon Rate opens the store page as well, on Apple
    /// only GoToStore does.
    /// </summary>
    [Theory]
    [InlineData(StoreKind.GP, "https://gp.example/", 2)]
    [InlineData(StoreKind.Amazon, "https://amazon.example/", 2)]
    [InlineData(StoreKind.Apple, "https://apple.example/", 1)]
    public void Rating_and_updating_lead_to_the_running_store(StoreKind store, string page, int visits)
    {
        game.Settings.Store = store;
        game.LaunchIdle();

        NativeUtil.Rate();
        NativeUtil.GoToStore();

        Assert.Equal(Enumerable.Repeat(page, visits), Opened);
    }

    [Fact]
    public void A_prepared_review_serves_one_launch()
    {
        game.LaunchIdle().Faults.Delay<IReviewFlow>(2, nameof(IReviewFlow.Request));
        NativeUtil.PrepareRate();
        // The delayed request takes 2 s, so the review is ready before requests begin to fail.
        game.Run(3);
        game.Faults.Fail<IReviewFlow>(nameof(IReviewFlow.Request));

        NativeUtil.Rate();
        // The first call has used up the prepared review. This one must request another, which
        // fails, is logged and falls back to the store page.
        NativeUtil.Rate();

        Assert.Single(Opened);
        Assert.Equal(["GP _reviewManager.RequestReviewFlow Fail: Unavailable"], game.LoggedErrors);
    }

    [Fact]
    public void A_stalled_service_answers_when_it_is_healed()
    {
        game.LaunchIdle().Faults.Stall<IStorePage>();
        NativeUtil.GoToStore();
        game.Run(60);
        Assert.Empty(Opened);

        // The waiting call is not given up during the 60 s, and one frame after healing is enough
        // to finish it.
        game.Faults.Heal<IStorePage>();
        game.Step();

        Assert.Single(Opened);
    }

    [Fact]
    public void Only_web_and_mail_links_reach_the_system()
    {
        game.LaunchIdle();

        // The first three are a file, a bare path and something like a command option; none may be
        // opened. The mail link must arrive with its escape intact.
        foreach (var link in new[] { "file:///etc/passwd", "/bin/sh", "--help", "mailto:help@example.com?subject=a%20b" })
            App.Service<ILinkOpener>().Open(link);

        Assert.Equal(["mailto:help@example.com?subject=a%20b"], Opened);
    }

    [Fact]
    public void Identifiers_are_24_plain_characters_whatever_the_device_reports()
    {
        game.LaunchIdle().Machine.Id = "a-b-c-d-e-f";
        Assert.Equal("a-b-c-d-e-f", Util.GetUniqueId());
        // The device's identifier has 11 characters, hyphens included. The first group holds as
        // many without hyphens, and 13 more make 24.
        Assert.Matches("^[A-Z0-9a-f]{11}[A-Z0-9]{13}$", Util.GenUUID());

        game.Faults.Fail<IDevice>();
        Assert.Matches("^[a-z0-9]{24}$", Util.GetUniqueId());
        // Without a device identifier each call makes up another one, so a caller that needs it to
        // last has to keep it.
        Assert.NotEqual(Util.GetUniqueId(), Util.GetUniqueId());
    }
}
