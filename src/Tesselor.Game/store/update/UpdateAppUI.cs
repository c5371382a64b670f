namespace Tesselor.Store;

/// <summary>Leads to the store's newer version. When that is required, there is no way past it.</summary>
public sealed partial class UpdateAppUI : BaseUI
{
    public Button CloseBtn = null!, UpdateBtn = null!;

    static UpdateAppLogic Updates => LogicMng.Instance.UpdateAppLogic;

    public override void Init(object data)
    {
        base.Init(data);
        CloseBtn.OnClick = () => Close().Forget();
        UpdateBtn.OnClick = Updates.UpdateApp;
        UpdateInfo();
    }

    void UpdateInfo()
    {
        var type = Updates.GetUpdateType();
        Log.Info($"GetUpdateType: {type}");
        CloseBtn.Active = type != AppUpdateType.ForceUpdate;
    }
}
