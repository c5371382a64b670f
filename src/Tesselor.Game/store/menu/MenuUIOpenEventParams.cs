namespace Tesselor.Store;

public enum MenuOpenFrom { RegularGame, DCGame, Home }

/// <summary>Says which face the menu shows.</summary>
public sealed class MenuUIOpenEventParams() : UIOpenEventParams(UIName.MenuUI)
{
    public MenuOpenFrom MenuOpenFrom;
}
