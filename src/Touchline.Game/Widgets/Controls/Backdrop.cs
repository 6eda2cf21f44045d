namespace Touchline.Game.Widgets;

/// <summary>The floodlit night behind a screen. It hides and blocks everything beneath.</summary>
public sealed class Backdrop() : Veil(Skins.Backdrop);
