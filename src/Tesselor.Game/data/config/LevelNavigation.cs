namespace Tesselor.Data;

/// <summary>How main-line levels are served: as an arranged queue, or picked from one of two chapter screens.</summary>
public enum LevelNavigation { None, Chapter1, Chapter2 }
