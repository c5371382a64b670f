using Tesselor.Ads;
using Tesselor.Progression;

namespace Tesselor.Store;

/// <summary>The popups that open by themselves. Each name is also that of a row of the order table.</summary>
public enum PopUpUIType { None, DailyRewardUI, DCUnlockUI, OfferUI, RateUI, RemoveAdUI, DCRecommendUI, AllowTrackingUI }

/// <summary>An entry of the popup queue. It keeps no state: one is asked whether it is due, and another is shown.</summary>
public class PopUpUI(PopUpUIType type)
{
    public readonly PopUpUIType type = type;

    /// <summary>The kind of exactly this name, or <see cref="PopUpUIType.None"/>.</summary>
    public static PopUpUIType GetType(string name) =>
        Enum.GetValues<PopUpUIType>().FirstOrDefault(kind => kind.ToString() == name);

    public static PopUpUI? Create(PopUpUIType type)
    {
        PopUpUI? entry = type switch
        {
            PopUpUIType.DailyRewardUI => new DailyRewardPopUpUI(),
            PopUpUIType.DCUnlockUI => new DCUnlockPopUpUI(),
            PopUpUIType.DCRecommendUI => new DCRecommendPopUpUI(),
            PopUpUIType.RemoveAdUI => new RemoveAdPopUpUI(),
            PopUpUIType.AllowTrackingUI => new AllowTrackingPopUpUI(),
            PopUpUIType.OfferUI => new OfferPopUpUI(),
            PopUpUIType.RateUI => new RatePopUpUI(),
            _ => null,
        };
        if (entry is null)
            Log.Error($"Unknown PopUpUIType{type}");
        return entry;
    }

    /// <summary>The panel that <see cref="Show"/> opens, and whose closing ends this entry's turn.</summary>
    public virtual string GetUIName() => type.ToString();

    /// <summary>Asked once, while the queue is built.</summary>
    public virtual bool IsNeedToShow() => true;

    public virtual void Show()
    {
        Log.Info($"Show uiName: {type}");
        UIHelp.Open(type.ToString());
    }
}
