/*
 * Gives the rest of the game one place to look up formations and card or reward pictures.
 * Formation lists are built from the shipped content, while the others come straight from CardArt
 * and RewardArt. The formation lists all follow the order of content.Formations, so one index
 * finds the layout, links and picture of the same formation.
 */
namespace Touchline.Game.Shell;

/// <summary>The registry of the designer's lists: formations, card frames and icons.</summary>
public sealed class HomeAsset(ShippedContent content) : Node
{
    public static HomeAsset Instance => Stage.Required<HomeAsset>();

    /// <summary>
    /// Built on first reading and then kept, so later readers get the same list without the work
    /// being repeated.
    /// </summary>
    public IReadOnlyList<string> FormationTexts => field ??= [.. content.Formations.Select(formation => formation.LayoutText)];

    public IReadOnlyList<string> ChemistryText => field ??= [.. content.Formations.Select(formation => formation.LinksText)];

    /// <summary>Each picture bears its formation's name.</summary>
    public IReadOnlyList<Sprite> FormationImages => field ??= [.. content.Formations.Select(PictureOf)];

    public IReadOnlyList<Sprite> ListBgCards => CardArt.Backgrounds;

    public IReadOnlyList<Sprite> ListOverlayCards => CardArt.Overlays;

    public IReadOnlyList<Sprite> ListStrokeCards => CardArt.Strokes;

    public IReadOnlyList<Sprite> ListTypeCard => CardArt.Types;

    public IReadOnlyList<Sprite> ListRarity => CardArt.Rarities;

    public IReadOnlyList<Sprite> ListSeries => CardArt.Series;

    /// <summary>By reward code.</summary>
    public IReadOnlyList<Sprite> ListItemResources => RewardArt.Icons;

    protected override void OnCreate() => Publish(this);

    /// <summary>
    /// Turns slot positions into fractions of the pitch and doubles them, so a slot a quarter of
    /// the width from the origin lands at 0.5 and one at half the width at 1.
    /// </summary>
    private static Sprite PictureOf(FormationFiles formation) => PitchArt.Formation(
        formation.Name,
        FormationParse.Read(formation.LayoutText).ConvertAll(
            slot => 2 * new Vector2(slot.LocalPosX / PitchGeometry.Width, slot.LocalPosY / PitchGeometry.Height)));
}
