namespace Tesselor.LocalServices;

/// <summary>A question from the system: a card over the dimmed game, with one button to accept and one to decline.</summary>
public sealed class Sheet : Overlay
{
    const float Margin = 70;

    readonly Node card;
    bool isAccepted;

    /// <param name="accept">The caption of "AcceptBtn".</param>
    /// <param name="decline">The caption of "DeclineBtn".</param>
    /// <param name="content">Stacked above the buttons, from the top; the card grows to hold it.</param>
    public Sheet(string accept, string decline, params IEnumerable<Node> content)
    {
        var column = StackLayout.Column(28,
        [
            .. content,
            new Node("Gap"),
            Choice(true, SheetKit.Button(accept, SheetKit.Accent, Colour.White).Named("AcceptBtn")),
            Choice(false, SheetKit.Button(decline, SheetKit.Quiet, SheetKit.Ink).Named("DeclineBtn")),
        ]);
        column.ArrangeNow();

        Add(new Image(Colour.Black.Faded(0.6f)).FillWindow());
        card = Add(SheetKit.Rounded(SheetKit.Paper, 56).Sized(SheetKit.ContentWidth + 2 * Margin, column.Height + 2 * Margin));
        card.Add(column);
    }

    /// <summary>Shows the sheet; true when the player accepts.</summary>
    public async Task<bool> Ask()
    {
        _ = card.Scaled(1.08f).ScaleTo(1, 0.25f).Eased(Ease.OutCubic);
        await Present();
        return isAccepted;
    }

    Button Choice(bool accepts, Button button)
    {
        button.OnClick = () =>
        {
            if (!IsDismissed)
                isAccepted = accepts;
            Dismiss();
        };
        return button;
    }
}
