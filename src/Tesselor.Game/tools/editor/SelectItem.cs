namespace Tesselor.Tools;

/// <summary>A button of the editor's palette.</summary>
public sealed class SelectItem : Button
{
    public static readonly Colour ColorLight = Colour.White, ColorDark = new(0.5f, 0.5f, 0.5f);

    public readonly Image ImgSelf = new Image { KeepsAspect = true }.Fill();
    public int ID;

    readonly Image underline = Theme.Box(3).Tinted(Palette.Gold).Sized(36, 6).Bottom(-4).PoppingIn().Hidden();

    public SelectItem() => this.Sized(60).With(ImgSelf, underline).Pressable().OnClick = OnClickBtSelect;

    public void InitItem(Sprite spr, int nId)
    {
        (ImgSelf.Sprite, ID) = (spr, nId);
        SetItemDark();
    }

    public void OnClickBtSelect()
    {
        SetItemLight();
        VoveDaviManager.instance.SetOtherDark(this);
    }

    public void SetItemLight() => ImgSelf.Colour = ColorLight;

    public void SetItemDark() => ImgSelf.Colour = ColorDark;

    public int GetSpriteID() => ID;

    // A press on a grid picks an id of its own, so the chosen button need not be the one that paints.
    protected override void Update() => underline.Active = VoveDaviManager.instance.SelectId == ID;
}
