/*
 * Copies HintLogic's two prices for an item into labels whenever it is enabled, so type must be
 * set before that.
 */
using Tesselor.Data;
using static System.FormattableString;

namespace Tesselor.Board;

/// <summary>Compares an item's usual price with what it costs now.</summary>
public sealed class HintCheaperWidget : Component
{
    public ItemType type;
    public required Label OriginalTxt;
    public required Label CurrentTxt;
    public Label? DeltaTxt;

    protected override void OnEnable()
    {
        var logic = LogicMng.Instance.HintLogic;
        var (original, current) = (logic.GetOriginalPrice(type), logic.GetHintPrice(type));
        OriginalTxt.Text = Invariant($"{original}");
        CurrentTxt.Text = Invariant($"{current}");
        // Current minus original: a drop from 50 to 30 would read -20.
        DeltaTxt?.Text = Invariant($"{current - original}");
    }
}
