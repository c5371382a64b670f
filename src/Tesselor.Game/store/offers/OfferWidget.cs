/*
 * Shows the time left while an offer runs, and opens the offer screen on a click. Template builds
 * the nodes with ShopItem hidden, OnStart wires the button, and the constructor's Countdown calls
 * UpdateInfo, which shows or hides ShopItem.
 */
namespace Tesselor.Store;

/// <summary>The button that leads to the running offer and counts it down. While none runs, nothing of it shows.</summary>
public sealed class OfferWidget : Node
{
    public Label ShowLastTime = Theme.Caption(size: 30);
    public Button ThisBtn = null!;

    /// <summary>All that shows of it.</summary>
    public Node ShopItem = null!;

    public bool isCanClick = true, IsInGameUI = true;

    public OfferWidget() => AddComponent(new Countdown(UpdateInfo));

    public static OfferWidget Template()
    {
        var widget = new OfferWidget().Sized(170);
        var button = Theme.Button(Tone.Special).Sized(140);
        button.Face.With(
            Theme.Glow(170).Faded(0.8f).Y(14),
            Theme.Picture("shopui/offer", 140).Y(24),
            Theme.Box(20).Tinted(Tone.Alert).Sized(148, 42).Bottom(14).With(widget.ShowLastTime.Within(132)));
        widget.ThisBtn = button;
        return widget.With(widget.ShopItem = new Node("Offer").With(button).PoppingIn(0.2f).Hidden());
    }

    public void AddListeners() => ThisBtn.OnClick = OnClick;

    public void UpdateInfo()
    {
        // Before the game has started, OfferLogic is not asked, and ShopItem stays hidden as
        // Template left it.
        if (!GameStart.IsStarted)
            return;
        var offers = LogicMng.Instance.OfferLogic;
        ShopItem.Active = offers.isInOffer();
        if (ShopItem.Active)
            ShowLastTime.Text = offers.LeftTimeText();
    }

    public void OnClick()
    {
        if (!isCanClick)
            return;
        UIHelp.Open(UIName.OfferUI);
        // The offer screen has been opened by now and may be on top, so MainUI is looked for in
        // the whole stack.
        var isAtHome = UIManager.Instance.GetStackUINames().Contains(UIName.MainUI);
        var from = isAtHome ? OpenLimitedSaleUIFrom.MainButton : OpenLimitedSaleUIFrom.GameButton;
        new OpenLimitedSaleUITrackEvent { From = from }.Trigger();
    }

    protected override void OnStart() => AddListeners();
}
