namespace Tesselor.Store;

/// <summary>A help page, which is known by its <see cref="SVData.index"/>.</summary>
public sealed class HelpSVData : SVData;

/// <summary>The frame of one help page. The game has no pages yet, so it keeps its data and shows nothing of it.</summary>
public sealed class HelpPageWidget : SVItem
{
    public const float PageWidth = 800, PageHeight = 800;

    public readonly Label Title = Theme.Heading().Within(720).Top(60), Description = Theme.Body().Bottom(100);
    public readonly Image ContentImage = Theme.Inset(640, 460).Y(40);

    public HelpSVData? Data;

    public HelpPageWidget() => this.Sized(PageWidth, PageHeight).With(Title, ContentImage, Description);

    public override void UpdateData(SVData data) => Data = data as HelpSVData ?? Data;

    public void InitViewImageByIndex(int index) { }
}
