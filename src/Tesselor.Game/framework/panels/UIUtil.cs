using Tesselor.Data;

namespace Tesselor.Framework;

/// <summary>Filling lists, and the restore flow that the menu and the shop share.</summary>
public static class UIUtil
{
    /// <summary>Gives a parent's first so many children, making those it lacks and hiding the rest.</summary>
    /// <param name="parentTrans">The parent.</param>
    /// <param name="template">Makes a child.</param>
    /// <param name="countNeed">How many are wanted.</param>
    /// <param name="getClose">Leaves the hidden ones among them hidden.</param>
    public static List<T> AddChildrenInLayoutGroup<T>(Node parentTrans, Func<T> template, int countNeed, bool getClose = false)
        where T : Node
    {
        foreach (var (index, child) in parentTrans.Children.Index())
            child.Active = index < countNeed && (child.Active || !getClose);
        while (parentTrans.Children.Count < countNeed)
            parentTrans.Add(template());
        return [.. parentTrans.Children.Take(countNeed).Cast<T>()];
    }

    /// <summary>Asks the store for earlier purchases, and tells the player how it went.</summary>
    public static void OnRestore() => Restore().Forget();

    static async Task Restore()
    {
        if (!UIHelp.RequireNetwork())
            return;

        UIHelp.OpenWaiting();
        var restored = await LogicMng.Instance.IAPLogic.Restore();
        UIHelp.CloseWaiting();
        if (!restored)
        {
            UIHelp.Prompt("Restore failed, please try again! If this persists, please contact us!", "RESTORE");
            return;
        }

        const string nothingFound =
            "No purchase needed to be restored. Please make sure to use the correct account that you purchased in the Store.";
        UIHelp.Prompt(DataMng.Instance.PlayerData.IsRemoveAd ? "Restore successful!" : nothingFound, "RESTORE");
        QelEventManager.Instance.SendEventMessage(QelEventName.RefreshShopList, new BaseEventParams());
    }
}
