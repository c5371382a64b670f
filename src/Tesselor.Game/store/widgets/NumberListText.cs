namespace Tesselor.Store;

/// <summary>Shows a number in a row of texts, one digit in each.</summary>
public sealed class NumberListText : Component
{
    const float DimAlpha = 0.38f;

    /// <summary>The slots, most significant first.</summary>
    public List<Label> scoreTextList = [];

    /// <summary>What did not fit into the slots.</summary>
    public int number;

    /// <summary>Shows the number's last digits, with zeros before them.</summary>
    public void SetNumber(int num)
    {
        number = num;
        foreach (var slot in Enumerable.Reverse(scoreTextList))
        {
            slot.Text = FormattableString.Invariant($"{number % 10}");
            number = (int)Math.Floor(number / 10.0);
        }
    }

    /// <summary>Dims the leading zeros.</summary>
    public void SetInvalidColorAlpha()
    {
        var isLeading = true;
        foreach (var slot in scoreTextList)
        {
            isLeading &= slot.Text == "0";
            slot.Colour = slot.Colour with { A = isLeading ? DimAlpha : 1 };
        }
    }
}
