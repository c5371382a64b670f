namespace Tesselor.Progression;

/// <summary>The tutorial's lessons. Each is also an index into the saved steps.</summary>
public enum GuideType { Invalid = -1, Freshman, SpecialLevel, Hammer, Hint, Num }

/// <summary>How a step is shown: tap anywhere, drag a piece, press an item's button, or press OK.</summary>
public enum GuideUIType { ClickAnyArea = 1, FindWord, ClickButton, WithButtonPanel }
