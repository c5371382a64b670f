/*
 * Marks one page in the help dialog's row: the small faint disc stays, and SetSelect adds or
 * removes the larger one.
 */
namespace Tesselor.Store;

/// <summary>The dot of one help page.</summary>
public sealed class DotSign : Node
{
    public readonly Node smallNode = Theme.Disc(22).Tinted(Palette.FaintInk);
    public readonly Node selectNode = Theme.Disc(34).Tinted(Tone.Calm).PoppingIn().Hidden();

    public DotSign() => this.Sized(34).With(smallNode, selectNode);

    public void SetSelect(bool isSelect) => selectNode.Active = isSelect;
}
