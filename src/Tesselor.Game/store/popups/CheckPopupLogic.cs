using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Store;

/// <summary>The moments at which popups may open by themselves. Each is a column of the order table.</summary>
public enum CheckPopUpkCondition { MainOrder, LevelStartOrder, NextLevelOrder, ForegroundOrder }

/// <summary>Shows the popups that are due at a moment, each when the one before and all that it led to have closed.</summary>
public sealed class CheckPopupLogic
{
    readonly List<PopUpUIType> popUpList = [];
    readonly List<string> willPopUpList = [];

    /// <summary>No run is going on.</summary>
    public bool isFinished { get; private set; } = true;

    public void Init()
    {
        QelEventManager.Instance.RegisterEventMessage(QelEventName.FinishCloseUI, FinishCloseUI);
        TrackEventMng.Instance.AddEventListener(TrackEventType.EnterForeground, OnEnterForeground);
    }

    /// <summary>Runs a moment's popups to their end. True, at once, when they were dropped because a run was going on.</summary>
    public async Task<bool> PopUpIfNeeded(CheckPopUpkCondition condition)
    {
        if (!isFinished)
            return true;

        var rows = GameTable.GetTable<PopupOrderTable>().GetAllElement();
        foreach (var row in rows.Where(row => Rank(row, condition) > 0).OrderBy(row => Rank(row, condition)))
            AddPopUp(row);
        Log.Info($"popUpList.Count:{popUpList.Count}");

        isFinished = false;
        MoveOn();
        await AsyncHelp.WaitUntil(() => isFinished);
        return popUpList.Count > 0;
    }

    /// <summary>Makes the run wait for a further panel. Call it before closing the panel that leads there.</summary>
    public void WillPopUI(string uiName)
    {
        if (!isFinished)
            willPopUpList.Add(uiName);
    }

    /// <summary>Drops the rest of the run, which then ends when this panel has closed.</summary>
    public void TerminatePopUp(string excludeWillPopName)
    {
        willPopUpList.RemoveAll(name => name != excludeWillPopName);
        popUpList.Clear();
    }

    static int Rank(PopupOrderElement row, CheckPopUpkCondition condition) => condition switch
    {
        CheckPopUpkCondition.MainOrder => row.MainOrder,
        CheckPopUpkCondition.LevelStartOrder => row.LevelStartOrder,
        CheckPopUpkCondition.NextLevelOrder => row.NextLevelOrder,
        _ => row.ForegroundOrder,
    };

    void AddPopUp(PopupOrderElement row)
    {
        if (row.Eat == 1 && popUpList.Count > 0)
            return;

        var kind = PopUpUI.GetType(row.Name);
        if (PopUpUI.Create(kind)?.IsNeedToShow() != true)
            return;
        Log.Info($"AddPopUp Type:{kind}");
        popUpList.Add(kind);
    }

    void MoveOn()
    {
        while (willPopUpList.Count == 0 && popUpList.Count > 0)
            ShowPopUpUI();
        isFinished = willPopUpList.Count == 0;
    }

    void ShowPopUpUI()
    {
        var entry = PopUpUI.Create(popUpList[0])!;
        popUpList.RemoveAt(0);
        var uiName = entry.GetUIName();
        WillPopUI(uiName);
        App.Current.Guard(static popup => popup.Show(), entry);

        // A panel that never opened will never close, and the board would wait for it for ever.
        if (UIManager.Instance.GetUIByName(uiName) is null)
            willPopUpList.Remove(uiName);
    }

    void FinishCloseUI(BaseEventParams? payload)
    {
        if (isFinished || payload is not FinishCloseUIEvent closed)
            return;
        willPopUpList.Remove(closed.CloseUIName);
        MoveOn();
    }

    void OnEnterForeground(TrackEvent record)
    {
        Log.Info("CheckPopupLogic OnEnterForeground");
        var topUIName = UIManager.Instance.GetTopUIName();
        Log.Info($"topUIName: {topUIName}");
        if (topUIName != UIName.MainUI && !(topUIName == UIName.GameUI && GameCtrl.Instance.isGaming))
            return;

        Log.Info("CheckPopupLogic PopUpIfNeeded");
        PopUpIfNeeded(CheckPopUpkCondition.ForegroundOrder).Forget();
    }
}
