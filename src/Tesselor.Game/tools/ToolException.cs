namespace Tesselor.Tools;

/// <summary>A tool can't go on. The message is one line that says what is wrong and how to mend it.</summary>
public sealed class ToolException(string message) : Exception(message);
