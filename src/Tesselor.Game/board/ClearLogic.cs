namespace Tesselor.Board;

/// <summary>The end of a level's place among the rule objects. The rules themselves are <see cref="GameCtrl"/>'s.</summary>
public sealed class ClearLogic;
