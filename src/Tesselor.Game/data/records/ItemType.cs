namespace Tesselor.Data;

/// <summary>The items that help in a level. <see cref="TargetHint"/> is the hammer.</summary>
public enum ItemType { RandomHint, TargetHint }
