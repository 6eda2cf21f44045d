/*
 * Holds the colours that skins, labels and controls share, so that a change here reaches all their
 * users. The fields are fixed when the class is first used; some are derived from others with
 * Faded, which makes their order matter. The methods choose a colour from a game value at each
 * call.
 */
using static Touchline.Art.Colours;

namespace Touchline.Game.Widgets;

/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    public static readonly SKColor Text = SKColors.White;
    public static readonly SKColor Secondary = Rgb(0x9bc4de);
    public static readonly SKColor Night = Rgb(0x07111c);
    public static readonly SKColor Dusk = Rgb(0x10304a);
    public static readonly SKColor Floodlight = Rgb(0x59c8ff);
    public static readonly SKColor PanelTop = Rgb(0x1b3a55);
    public static readonly SKColor PanelBottom = Rgb(0x132738);
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below Secondary. Above it, it
    /// would be derived from an empty, transparent colour. Well and Hover depend on Night and Text
    /// in the same way.
    /// </summary>
    public static readonly SKColor Hairline = Secondary.Faded(0.18f);
    public static readonly SKColor Well = Night.Faded(0.85f);
    public static readonly SKColor Dim = Rgb(0x030910).Faded(0.82f);
    public static readonly SKColor Hover = Text.Faded(0.13f);
    public static readonly SKColor Accent = Rgb(0x43f0cf);
    public static readonly SKColor OnAccent = Rgb(0x082623);
    public static readonly SKColor Gold = Rgb(0xffd84d);
    public static readonly SKColor Amber = Rgb(0xffad14);
    public static readonly SKColor OnGold = Rgb(0x2b1600);
    public static readonly SKColor Alert = Rgb(0xff4d5e);
    public static readonly SKColor Unaffordable = new(255, 99, 99);
    public static readonly SKColor Inactive = new(214, 214, 214);
    public static readonly SKColor OnLight = new(39, 43, 48);
    public static readonly SKColor OnPale = new(36, 50, 60);
    public static readonly SKColor LegendText = new(89, 77, 44);
    public static readonly SKColor Upcoming = new(85, 143, 214);
    public static readonly SKColor Rating = Rgb(0xffc62e);
    /// <summary>
    /// Also what OfLink returns for two or more kinds of bond.
    /// </summary>
    public static readonly SKColor Chemistry = new(143, 255, 64);
    public static readonly SKColor HomeSide = Rgb(0x6fe9ff);
    public static readonly SKColor AwaySide = Rgb(0xff6f6f);

    /// <summary>A link line, by how many kinds of bond its two cards have.</summary>
    public static SKColor OfLink(int kinds) => kinds switch { 0 => new(235, 64, 52), 1 => new(255, 236, 64), _ => Chemistry };

    /// <summary>
    /// The last arm takes every group not named above it, so a group added to the enum would get
    /// that colour without any error.
    /// </summary>
    public static SKColor OfGroup(PositionGroup group) => group switch
    {
        PositionGroup.Goalkeeper => new(252, 186, 3),
        PositionGroup.Defender => new(59, 216, 255),
        PositionGroup.Midfielder => new(137, 255, 73),
        _ => new(255, 99, 112),
    };

    /// <summary>
    /// Tests for Home alone; any other value counts as away.
    /// </summary>
    public static SKColor OfSide(Side side) => side == Side.Home ? HomeSide : AwaySide;
}
