using Tesselor.Data;
using Tesselor.Store;

namespace Tesselor.Ads;

/// <summary>A dialog that lists the reward for tracking consent above an OK button.</summary>
public abstract class TrackingDialog : BaseUI
{
    public Button okBtn = null!;
    public Node itemRoot = StackLayout.Row(24);
    public Func<RewardIconItem> itemTemplate = RewardIconItem.Template;
    public List<RewardIconItem> itemList = [];

    /// <summary>Runs when what OK started has been done; whoever opens the dialog sets it.</summary>
    public Action? okAction;

    protected static PlayerData Player => DataMng.Instance.PlayerData;

    public override void Init(object data)
    {
        base.Init(data);
        initView();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        okBtn.OnClick = () => onOkBtnClick().Forget();
    }

    protected abstract Task onOkBtnClick();

    void initView()
    {
        var rewards = GameConfig.trackingRewardList;
        itemList = UIUtil.AddChildrenInLayoutGroup(itemRoot, itemTemplate, rewards.Count);
        foreach (var (item, reward) in itemList.Zip(rewards))
        {
            item.updateIconByType(reward.type);
            item.updateCount(reward.count);
        }
    }
}
