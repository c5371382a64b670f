namespace Tesselor.Store;

/// <summary>One reward, as its picture and its count.</summary>
public sealed class RewardIconItem : Node
{
    public RewardType type;
    public int count;

    /// <summary>The frame around the picture and the count.</summary>
    public Image icon = Theme.Inset(230, 236);

    public Label TextCount = Theme.Heading();

    /// <summary>The pictures, in the order of <see cref="RewardType"/>.</summary>
    public Node[] Rewards = [Theme.Coin(124), Theme.Picture("ui/hint", 130), Theme.Picture("board/hammer", 140)];

    public static RewardIconItem Template()
    {
        var item = new RewardIconItem().Sized(230, 236);
        return item.With(
            item.icon,
            new Node("Picture").Y(34).With(item.Rewards).PoppingIn(0.2f),
            item.TextCount.Within(200).Bottom(46));
    }

    public void updateIconByType(RewardType type)
    {
        this.type = type;
        foreach (var (index, picture) in Rewards.Index())
            picture.Active = index == (int)type;
    }

    public void updateCount(int count)
    {
        this.count = count;
        TextCount.Text = $"+{count}";
    }
}
