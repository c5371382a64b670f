namespace Tesselor.Board;

/// <summary>Finds the in-level screen.</summary>
public static class GameUIHelper
{
    /// <summary>The in-level screen, if it is open.</summary>
    public static GameUI? GetGameUI() => UIManager.Instance.GetUIByName(UIName.GameUI) as GameUI;
}
