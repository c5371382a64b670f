/*
 * Decides whether the announcement is due, which takes a regular level, a player at exactly the
 * unlock level and a flag not yet set.
 */
using Tesselor.Analytics;
using Tesselor.Data;

namespace Tesselor.Progression;

/// <summary>Announces the daily challenge, once, in the level that unlocks it.</summary>
public sealed class DCUnlockLogic
{
    static DCData Challenge => DataMng.Instance.DCData;

    public bool IsNeedToShow() =>
        GameUtils.GetLevelKind() == LevelKind.Regular
        && DataMng.Instance.PlayerData.Level == GameConfig.DC.UnlockLevel
        && !Challenge.IsNewFeatureShowed;

    public void Show()
    {
        // Saved before the popup opens, so a game that ends while it is showing won't announce it
        // again.
        Challenge.IsNewFeatureShowed = true;
        Challenge.Save();
        UIHelp.Open(UIName.DCUnlockUI);
    }
}
