namespace Tesselor.Engine;

public sealed class App;
