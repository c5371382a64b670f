namespace Tesselor.Desktop;

/// <summary>A reason not to start. Its message is one line that says what is wrong and how to mend it.</summary>
public sealed class LaunchException(string message) : Exception(message);
