namespace Tesselor.Framework;

/// <summary>The base of every payload on the event bus. A plain one says only that the event happened.</summary>
public class BaseEventParams;
