using Tesselor.Data;
using Tesselor.Store;

namespace Tesselor.Framework;

/// <summary>Shortcuts for opening and closing panels, and for the dialogs that the whole game shares.</summary>
public static class UIHelp
{
    public static BaseUI Open(string uiName) => Open(new UIOpenEventParams(uiName));

    public static BaseUI Open(UIOpenEventParams openParam) => UIManager.Instance.OpenUI(openParam)!;

    /// <summary>Starts to close the panel, if it is open.</summary>
    public static void Close(string uiName) => UIManager.Instance.GetUIByName(uiName)?.Close().Forget();

    /// <summary>Shows a line that fades by itself.</summary>
    public static void ShowTip(string msg) => Open(new UIOpenEventParams(UIName.TipUI) { ShowMsg = msg });

    /// <summary>Shows the message box.</summary>
    public static void Prompt(string content, string title, Action? onOK = null) =>
        Open(new NoticeUIOpenEventParams { uiName = UIName.NoticeUI, Title = title, Content = content, OnOK = onOK });

    /// <summary>Whether there is a network. When there is none, the player is told so.</summary>
    public static bool RequireNetwork()
    {
        if (Util.IsInternetReachable())
            return true;
        Prompt("Please connect to the internet and try again.", "NETWORK UNAVAILABLE");
        return false;
    }

    /// <summary>Covers the screen while a store call runs.</summary>
    public static void OpenWaiting() => Open(UIName.WaitingUI);

    public static void CloseWaiting() => Close(UIName.WaitingUI);

    /// <summary>Makes every cash bar show what the player really has.</summary>
    public static void UpdateLogicCashToDisplay()
    {
        FlyCashUI.CurDisplayCash = DataMng.Instance.PlayerData.Cash;
        QelEventManager.Instance.SendEventMessage(QelEventName.UpdateCashBar);
    }

    /// <summary>Flies coins to the cash bar, joining a flight that is under way. It pays nothing.</summary>
    public static Task FlyCash(int cashNum, bool isForceUpdate, CashBarType type, Node startPoint, int flyCount = 8)
    {
        var openParam = new FlyCashOpenEventParams
        {
            CashNum = cashNum,
            IsForceUpdate = isForceUpdate,
            Type = type,
            StartPoint = startPoint,
            FlyCount = flyCount,
        };
        // An overlay that is closing is opened again, or it would take this flight with it.
        var overlay = UIManager.Instance.GetUIByName(UIName.FlyCashUI) is { IsClosing: false } open ? open : Open(openParam);
        return ((FlyCashUI)overlay).Fly(openParam);
    }

    /// <summary>Shows what a bought product granted.</summary>
    public static Task DisplayRewardInfo(IapShopElement Data, bool isShowRemoveAd) =>
        ((RewardInfoUI)Open(UIName.RewardInfoUI)).ShowGetReword(Data, isShowRemoveAd);
}
