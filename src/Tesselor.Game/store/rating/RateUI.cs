/*
 * Collects a star rating and passes it to RateLogic. OnCreated fills the row with widgets, each of
 * which reports its click to OnStar; that keeps the number and enables the button for OnRate.
 */
namespace Tesselor.Store;

/// <summary>Asks for one to five stars. Only five lead on to the store.</summary>
public sealed partial class RateUI : BaseUI
{
    const int Stars = 5;

    public Node RateStarsParentObj = null!;
    public Func<RateStarWidget> RateStarTemplate = RateStarWidget.Template;
    public Button CloseBtn = null!, RateBtn = null!;

    int star;

    public override void Init(object data)
    {
        base.Init(data);
        CloseBtn.OnClick = () => Close().Forget();
        RateBtn.OnClick = OnRate;
        SelectStar(0);
        RateBtn.Interactable = false;
    }

    public void OnStar(int num)
    {
        SelectStar(star = num);
        RateBtn.Interactable = true;
    }

    /// <summary>Lights the first so many stars.</summary>
    public void SelectStar(int num)
    {
        // For num 3, indexes 0 to 2 light up, which are StarId 1 to 3. The cast throws on any
        // child that is not a star widget.
        foreach (var (index, widget) in RateStarsParentObj.Children.Cast<RateStarWidget>().Index())
            widget.Select(index < num);
    }

    protected override void OnCreated()
    {
        RateStarsParentObj.DestroyChildren();
        for (var id = 1; id <= Stars; id++)
        {
            var widget = RateStarsParentObj.Add(RateStarTemplate().Named($"Star{id}"));
            (widget.StarId, widget.RateUI) = (id, this);
        }
    }

    void OnRate()
    {
        if (!canClick)
            return;
        canClick = false;
        Close().Forget();
        // Four stars pass false: the player counts as rated, but the native prompt is skipped.
        LogicMng.Instance.RateLogic.Rate(star == Stars);
    }
}
