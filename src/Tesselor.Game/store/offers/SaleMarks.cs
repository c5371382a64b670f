namespace Tesselor.Store;

/// <summary>The marks that make a product look like a bargain, alike in the shop and on the offer's screen.</summary>
static class SaleMarks
{
    /// <summary>A starburst, 220 across, around a bonus in per cent.</summary>
    public static Node Bonus(Label percent) => new Node("Bonus").Sized(220).Turned(-10).With(
        Theme.Picture("ui/burst", 228).Tinted(Tone.Alert.Lip).Y(-8),
        Theme.Picture("ui/burst", 228).Tinted(Palette.Paper),
        Theme.Picture("ui/burst", 208).Tinted(Tone.Alert),
        percent.Font(60).Within(156).Y(18),
        Theme.Caption("EXTRA", 32).Tinted(Palette.Gold).Y(-34));

    /// <summary>A clock and the time that is left, on a dark pill.</summary>
    public static Node Clock(Label time) => Theme.Well(280, 72, 36).With(
        Theme.Picture("ui/clock", 92).Left(16),
        time.Font(44).Within(204).X(24));

    /// <summary>Strikes a price through, whatever its length.</summary>
    public static Label Struck(Label price)
    {
        var line = price.Add(Theme.Box(4).Tinted(Tone.Alert).Sized(0, 5).Turned(8));
        price.TextChanged += () => line.Width = price.TextSize.X * 1.12f;
        return price;
    }

    /// <summary>Something that comes on top of the coins: its picture over a word or a number, 170 by 190.</summary>
    public static Node Extra(string picture, Label text) => Theme.Well(170, 190, 30).Named("Extra").With(
        Theme.Picture(picture, 116).Y(26),
        text.Within(146).Bottom(36));

    public static Node NoAds() => Extra("ui/no_ads", Theme.Caption("No Ads", 38));
}
