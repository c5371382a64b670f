namespace Tesselor.Data;

/// <summary>The steps of start-up that bring the loaded records up to date.</summary>
public static class DataMngHelp
{
    /// <summary>Carries an older save's finished levels over to the arranged main line.</summary>
    public static void FixPlayerLevel()
    {
        var player = DataMng.Instance.PlayerData;
        if (player.Version == PlayerData.curVersion)
            return;

        if (player.Version < PlayerData.curVersion)
        {
            var arranged = DataMng.Instance.ArrangeLevelData;
            foreach (var (id, _) in player.LevelStatus.Where(status => status.Value))
                arranged.AddFinishedLevel(id);

            // The stamp goes last, so that a migration cut short runs again.
            arranged.Save();
            LogicMng.Instance.ChapterLogic.SetLevelsFinished(player.LevelIdFromMain);
        }

        player.Version = PlayerData.curVersion;
        player.Save();
    }

    /// <summary>Equips a new player, and tells whether this is the first launch.</summary>
    public static bool SetDefault() => SetFirstOpenDefault();

    static bool SetFirstOpenDefault()
    {
        var player = DataMng.Instance.PlayerData;
        if (player.FirstAccessTime != DateTime.MinValue)
            return false;

        using var saves = StorageHelp.Together();
        SetPlayerDataDefault(player);
        SetOtherDataDefault(DataMng.Instance.OtherData);
        new PlayerInitTrackEvent
        {
            RewardCash = player.Cash,
            RandomHintNum = player.RandomHintNum,
            TargetHintNum = player.TargetHintNum,
        }.Trigger();
        return true;
    }

    /// <summary>
    /// Pays the rewards that the last run ended too soon to hand over, shows the cash with them, and tells the analytics
    /// when anything was paid.
    /// </summary>
    public static void KeepPromises()
    {
        var isPaid = DataMng.Instance.PlayerData.KeepPromises();
        UIHelp.UpdateLogicCashToDisplay();
        if (isPaid)
            new PromisesKeptTrackEvent().Trigger();
    }

    static void SetPlayerDataDefault(PlayerData player)
    {
        player.Cash = GameConfig.InitCash;
        player.RandomHintNum = GameConfig.InitRandomHintNum;
        player.TargetHintNum = GameConfig.InitTargetHintNum;
        player.FirstAccessTime = DateTimeUtil.Now;
        player.Save();
    }

    static void SetOtherDataDefault(OtherData other)
    {
        // Whoever starts on this version has not updated to it.
        other.UpdateRewardAppVersion = AppConfig.Version;
        other.Save();
    }
}
