/*
 * Builds and fills one cell of the reward window: a picture over a count, or over a tick when the
 * ads are removed. Template stacks every picture in the same place, and Init then leaves on the
 * one that fits the type. RewardInfoUI makes the cells and calls Init once for each gain.
 */
namespace Tesselor.Store;

/// <summary>One cell of the reward window.</summary>
public sealed class RewardInfoItem : Node
{
    /// <summary>The kinds of cell.</summary>
    public const int AdsRemoved = -2, RandomHints = -1, WordHints = 0, MapHints = 1;

    const float EntryDelay = 0.5f;

    public Label ShowNum = Theme.Heading(size: 80);
    public Node NoAd = Theme.Picture("ui/no_ads", 220), Shuffle = Theme.Picture("ui/hint", 220);
    public Node Wordhint = Theme.Picture("board/hammer", 220), Maphint = Theme.Picture("ui/star", 220);

    /// <summary>The tick that stands in place of a number.</summary>
    public Image IsGet = Theme.Disc(88).Tinted(Tone.Go).With(Theme.Icon("check", 60));

    /// <summary>The coloured field behind the picture.</summary>
    public Image Icon = Theme.Box(34).Tinted(Tone.Calm.Base, Tone.Calm.Lip);

    /// <summary>
    /// Set in Template, because the clip needs the card that is made there. Init relies on it.
    /// </summary>
    public Animator Ani = null!;

    public static RewardInfoItem Template()
    {
        var item = new RewardInfoItem().Sized(320, 390);
        var card = Theme.Card(320, 390).With(
            item.Icon.Sized(296, 260).Top(142).With(Theme.Glow(280), item.NoAd, item.Shuffle, item.Wordhint, item.Maphint),
            item.ShowNum.Within(280).Bottom(60),
            item.IsGet.Bottom(60));
        // The clip moves the card and not the item itself, so the layout around the item keeps its
        // size and place.
        item.Ani = item.AddComponent(new Animator
        {
            ["Enter"] = new Clip()
                .Scale(card, (0, 0), (0.4f, 1, Ease.OutBack))
                .Turn(card, (0, 14), (0.5f, 0, Ease.OutBack))
                .At(0.05f, () => AudioMng.Instance.PlaySound("recharge")),
            DefaultState = "Enter",
        });
        return item.With(card);
    }

    /// <summary>Fills the cell, which springs up half a second later.</summary>
    public void Init(int type, int num)
    {
        // Play comes before the pause, so that the entry is already chosen when the timer lets the
        // Animator run.
        Ani.Play("Enter");
        Ani.Enabled = false;
        QelTimer.RegisterOnceTime(EntryDelay, () => Ani.Enabled = true);

        // A type of -2 shows the tick and hides the number; -1 with 3 hints shows the Shuffle
        // picture and "+3".
        IsGet.Active = NoAd.Active = type == AdsRemoved;
        (Shuffle.Active, Wordhint.Active, Maphint.Active) = (type == RandomHints, type == WordHints, type == MapHints);
        (ShowNum.Active, ShowNum.Text) = (type != AdsRemoved, $"+{num}");
    }
}
