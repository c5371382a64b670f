/*
 * Checks three small widgets without playing a level: a switch, a row of digits and a label that
 * fits its font to its box. The switch and the label are added to an idle game, while the digits
 * need no game at all.
 */
using Tesselor.Store;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Store;

public sealed class SmallWidgetTests
{
    [Fact]
    public void A_switch_shows_one_picture_however_it_is_set_and_reports_only_taps()
    {
        using var game = TestGame.Idle();
        var toggle = UIManager.Instance.Add(Switch.Template());
        List<bool> heard = [];
        // Connected before Status is set, so a report caused by code would be heard; the list must
        // hold the one tap that turned the switch off.
        toggle.onChange = heard.Add;

        toggle.Status = true;
        Assert.Equal((true, false), (toggle.OpenBG.Active, toggle.CloseBG.Active));
        game.Tap(toggle);

        Assert.Equal((false, true), (toggle.OpenBG.Active, toggle.CloseBG.Active));
        Assert.Equal([false], heard);
    }

    /// <summary>
    /// With three slots, 1204 shows its last three digits and dims none. Zero has no leading digit
    /// to keep, so all three are dimmed.
    /// </summary>
    [Theory]
    [InlineData(7, "007", 2)]
    [InlineData(0, "000", 3)]
    [InlineData(50, "050", 1)]
    [InlineData(1204, "204", 0)]
    public void A_row_of_digits_shows_the_end_of_a_number_and_dims_its_leading_zeros(int number, string digits, int dimmed)
    {
        var row = new NumberListText { scoreTextList = [new(), new(), new()] };
        row.SetNumber(number);
        row.SetInvalidColorAlpha();

        Assert.Equal(digits, string.Concat(row.scoreTextList.Select(slot => slot.Text)));
        Assert.Equal(digits.Select((_, index) => index < dimmed ? 0.38f : 1), row.scoreTextList.Select(slot => slot.Colour.A));
    }

    [Fact]
    public void A_fitted_text_takes_the_largest_size_within_its_box_and_its_limits()
    {
        using var game = TestGame.Idle();
        var fit = new BMFontBestFit { minFontSize = 20, maxFontSize = 60 };
        var text = UIManager.Instance.Add(new Label().Sized(300, 100).With(fit));
        // With no text to limit it, the label takes the upper limit.
        Assert.Equal(60, text.FontSize);

        text.Text = "Level 1234567";
        // One long line is bound by the width of 300, two short lines below by the height of 100;
        // the narrow ranges prove that no larger size was missed.
        Assert.InRange(text.TextSize.X, 290, 300);
        text.Text = "1\n2";
        Assert.InRange(text.TextSize.Y, 97, 100);
        text.Text = new('W', 80);
        // Eighty wide letters would need a smaller font, but the lower limit of 20 holds.
        Assert.Equal(20, text.FontSize);
    }
}
