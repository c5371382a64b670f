namespace Tesselor.Store;

/// <summary>One of the five stars of the rating dialog.</summary>
public sealed class RateStarWidget : Node
{
    public Node BrightStarObj = null!;
    public Button StarButton = null!;
    public RateUI RateUI = null!;

    /// <summary>The rating that it stands for, from 1 to 5.</summary>
    public int StarId;

    public static RateStarWidget Template()
    {
        var star = new RateStarWidget().Sized(144);
        return star.With(star.StarButton = new Button().Fill().Pressable().With(
            Theme.Picture("ui/star_empty", 132),
            star.BrightStarObj = Theme.Picture("ui/star", 140).PoppingIn().Hidden()));
    }

    public void Select(bool isBright) => BrightStarObj.Active = isBright;

    public void OnClickStar() => RateUI.OnStar(StarId);

    protected override void OnStart() => StarButton.OnClick = OnClickStar;
}
