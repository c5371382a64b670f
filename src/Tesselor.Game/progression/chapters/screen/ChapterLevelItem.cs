using System.Globalization;
using Tesselor.Data;

namespace Tesselor.Progression;

/// <summary>A level's button. Its marks go by how many of the chapter's levels are finished, and no level is refused.</summary>
public sealed class ChapterLevelItem : Node
{
    const int PlainType = 0, ExtraType = 1;

    public readonly Button Bt = new Button().Sized(186).Pressable();
    public readonly Image BasicLevel = new("chapters/level_basic"), PremiumLevel = new("chapters/level_premium");
    public readonly Image ExtraLevel = new("chapters/level_extra");
    public readonly Node NewLevel =
        new Node("New").With(Theme.Glow(340), new Image("chapters/level_new"), Theme.Sparkles(130, 5));
    public readonly Image NormalShadow = Shade(Palette.Night), ExtraShadow = Shade(Backdrop.Red.Bottom);
    public readonly Image ImgStar = Theme.Picture("ui/star", 68).Y(-54);
    public readonly Label TextLevel = Theme.Caption(size: 70).Y(12);

    public ChapterLevelElement chapterLevelElement = null!;
    public int ChapterType;

    public ChapterLevelItem() =>
        Add(Bt.With(BasicLevel, PremiumLevel, ExtraLevel, NewLevel, NormalShadow, ExtraShadow, TextLevel, ImgStar));

    /// <param name="chapterType">0 in a basic chapter, 1 in a premium one.</param>
    /// <param name="Level">The level's place in its chapter, from 1.</param>
    /// <param name="element">The level's row.</param>
    /// <param name="Finished">How many of the chapter's levels are finished.</param>
    public void Init(int chapterType, int Level, ChapterLevelElement element, int Finished)
    {
        (ChapterType, chapterLevelElement) = (chapterType, element);
        var (isNext, isLater, hasExtra) = (Level == Finished + 1, Level > Finished + 1, element.Type == ExtraType);
        NewLevel.Active = isNext;
        ExtraLevel.Active = !isNext && hasExtra;
        BasicLevel.Active = !isNext && !hasExtra && chapterType == 0;
        PremiumLevel.Active = !isNext && !hasExtra && chapterType == 1;
        ImgStar.Active = Level <= Finished;
        NormalShadow.Active = isLater && element.Type == PlainType;
        ExtraShadow.Active = isLater && hasExtra;
        TextLevel.Text = Level.ToString("00", CultureInfo.InvariantCulture);
        TextLevel.Alpha = NormalShadow.Active || ExtraShadow.Active ? 0.65f : 1;
    }

    public void OnClickBtLevel() => ChapterLevelUI.Play(chapterLevelElement.Id);

    protected override void OnStart() => Bt.OnClick = OnClickBtLevel;

    static Image Shade(Colour colour) => new Image("chapters/level_shade").Tinted(colour.Faded(0.52f));
}
