namespace Tesselor.Platform;

/// <summary>Opens a web or mail link in the program that the player uses for it.</summary>
public interface ILinkOpener
{
    void Open(string link);
}
