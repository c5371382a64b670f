/*
 * Wires the screen's buttons to their actions and carries out the two paid helps, the hint and the
 * hammer. A normal level binds everything through AddListeners, while a trial in the editor calls
 * AddPlayListeners alone. Both helps check the means first, then act, and spend last.
 */
using Tesselor.Store;

namespace Tesselor.Board;

// What the buttons do.
partial class GameUI
{
    /// <summary>
    /// Assigns the handler instead of adding one, so binding again for the next level can't make
    /// one click act twice. The gate is read at each click.
    /// </summary>
    static void Bind(Button button, Action action) => button.OnClick = () =>
    {
        if (Game.canClick)
            action();
    };

    static void OnSetting() => UIHelp.Open(new MenuUIOpenEventParams { MenuOpenFrom = MenuOpenFrom.RegularGame });

    static void OnShop()
    {
        LogicMng.Instance.ShopLogic.NowShowListType = 1;
        OpenShop(OpenShopUIFrom.GameButton);
    }

    static void OnShare()
    {
        NativeShare.Share("Tesselor", "Come and see! Can you solve it? #Tesselor");
        new LevelShareTrackEvent().Trigger();
    }

    static void OpenShop(OpenShopUIFrom from)
    {
        UIHelp.Open(UIName.ShopUI);
        new OpenShopUITrackEvent { From = from }.Trigger();
    }

    /// <summary>Whether the player has the means for an item. One who hasn't is shown the shop.</summary>
    static bool CheckMeans(HintItem item)
    {
        if (Game.IsTest || LogicMng.Instance.HintLogic.CanUseItem(item.Type))
            return true;
        OpenShop(OpenShopUIFrom.HintWithoutCash);
        return false;
    }

    static void Spend(HintItem item)
    {
        // A test passes CheckMeans without owning the item, so nothing is taken here either.
        if (Game.IsTest)
            return;
        LogicMng.Instance.HintLogic.UseItem(item.Type);
        item.Use();
    }

    void AddListeners()
    {
        SettingBtn.Enabled = ShopBtn.Enabled = true;
        Bind(RotateHelpBtn, () => UIHelp.Open(UIName.RotateHelp));
        Bind(SettingBtn, OnSetting);
        Bind(ShopBtn, OnShop);
        Bind(ShareBtn, OnShare);
        AddPlayListeners();
    }

    void AddPlayListeners()
    {
        Bind(ShuffleBtn, bottomRegion.ResetAllPieces);
        Bind(HintBtn, OnRandomHint);
        Bind(BreakBtn, () => OnBreak().Forget());
    }

    void OnRandomHint()
    {
        using var saves = StorageHelp.Together();
        // When Hint returns false, nothing is spent and no sound is played.
        if (!CheckMeans(HintItem) || !tileRegion.Hint())
            return;
        Spend(HintItem);
        AudioMng.Instance.PlaySound("hint");
        QelEventManager.Instance.SendEventMessage(QelEventName.PressRandomHint);
    }

    async Task OnBreak()
    {
        if (ExtraPiece is not { Broken: false } piece || !CheckMeans(TargetHint))
            return;

        // The tray may still be appearing, and this piece not yet with it.
        if (!bottomRegion.IsRevealed)
            piece.Show().Forget();
        var swing = HarmmarAnim.Swing(piece);
        // Shuts out clicks during the swing, so that a second tap can't start another on the same
        // piece.
        Game.canClick = false;
        QelEventManager.Instance.SendEventMessage(QelEventName.PressTargetHint);
        TargetHint.FreeObj.Active = false;
        await swing;
        // Meanwhile the level may have been left, or solved by a piece that was still landing.
        if (piece.IsDestroyed || tileRegion.IsComplete)
        {
            HarmmarAnim.PutAway();
            return;
        }

        using var saves = StorageHelp.Together();
        HarmmarAnim.Recoil();
        piece.Smash();
        Spend(TargetHint);
        // Must follow Smash, which sets Broken: this picks the next unbroken extra piece, or locks
        // the hammer if none is left.
        GetExtraPiece();
        Game.canClick = true;
    }
}
