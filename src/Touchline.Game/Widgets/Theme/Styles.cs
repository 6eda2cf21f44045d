/*
 * Builds the interface's shared text styles, each from a face, a size and a palette colour.
 * Display text goes through one helper, so its face and starting colour are set in a single place,
 * while the other styles name their own. The styles are static and shared, so code that needs
 * another colour asks for a recoloured copy.
 */
namespace Touchline.Game.Widgets;

/// <summary>Every text style of the interface.</summary>
public static class Styles
{
    public static readonly TextStyle Giant = Display(150);
    public static readonly TextStyle Score = Display(116);
    public static readonly TextStyle Banner = Display(84);
    public static readonly TextStyle Title = Display(60);
    public static readonly TextStyle Heading = Display(46);
    public static readonly TextStyle Subheading = Display(36);
    public static readonly TextStyle Number = new(Face.Bold, 40, Palette.Text);
    public static readonly TextStyle Strong = new(Face.Bold, 33, Palette.Text);
    public static readonly TextStyle Tag = new(Face.Bold, 27, Palette.Text);
    public static readonly TextStyle Body = new(Face.Medium, 32, Palette.Text);
    public static readonly TextStyle Hint = new(Face.Medium, 30, Palette.Secondary);
    public static readonly TextStyle Caption = new(Face.SemiBold, 27, Palette.Secondary);

    // These count in a card's own units; cards are zoomed.
    public static readonly TextStyle CardRating = Display(44);
    public static readonly TextStyle CardRole = new(Face.Bold, 23, Palette.Text);
    public static readonly TextStyle CardName = new(Face.Bold, 27, Palette.Text);
    public static readonly TextStyle CardValue = new(Face.Bold, 14, Palette.Text);
    public static readonly TextStyle CardTitle = new(Face.SemiBold, 12, Palette.Text);
    public static readonly TextStyle CardSummary = new(Face.SemiBold, 10, Palette.Text);

    /// <summary>
    /// The with expression leaves the shared style untouched: Score.In(colour) keeps the display
    /// face and size 116, and only the copy's colour differs.
    /// </summary>
    public static TextStyle In(this TextStyle style, SKColor colour) => style with { Colour = colour };

    private static TextStyle Display(float size) => new(Face.Display, size, Palette.Text);
}
