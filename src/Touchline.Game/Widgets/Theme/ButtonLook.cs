namespace Touchline.Game.Widgets;

/// <summary>A button's face, and the colour of what is written on it.</summary>
public sealed record ButtonLook(Skin Skin, SKColor Text)
{
    /// <summary>The height of the darker edge under the face.</summary>
    public const float Lip = 9;

    public static readonly ButtonLook Main = new(Skins.Button(0xffd84d, 0xffad14, 0xa86a00), Palette.OnGold);
    public static readonly ButtonLook Second = new(Skins.Button(0x3d8ff0, 0x2160c4, 0x143f86), Palette.Text);
    public static readonly ButtonLook Inactive = new(Skins.Button(0x4c5f70, 0x354553, 0x202c37), Palette.Inactive);
    public static readonly ButtonLook Pale = new(Skins.Button(0xb4c6d4, 0x8ba1b3, 0x52677a), Palette.OnPale);
    public static readonly ButtonLook Green = new(Skins.Button(0x7dfa96, 0x27c95a, 0x15803a), Colours.Rgb(0x002c01));
    public static readonly ButtonLook Red = new(Skins.Button(0xffa3a0, 0xff5a62, 0xa82433), Colours.Rgb(0x2c0000));
    public static readonly ButtonLook Waiting = Inactive with { Text = Colours.Rgb(0xeaeaea) };
}
