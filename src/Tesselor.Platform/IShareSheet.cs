namespace Tesselor.Platform;

/// <summary>Hands a text and a picture to the player, to pass on to others.</summary>
public interface IShareSheet
{
    Task Share(string subject, string text, string picturePath);
}
