using SkiaSharp;
using Touchline.Art;

namespace Touchline.Tools;

/// <summary>Writes the game's emblem as a Windows icon: a directory, and then one PNG for each size.</summary>
internal static class IconFile
{
    private const int HeaderBytes = 6;
    private const int EntryBytes = 16;

    public static void Write(string path)
    {
        IReadOnlyList<int> sides = Trophies.IconSides;
        byte[][] pictures = [.. sides.Select(PngOf)];
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new BinaryWriter(File.Create(path));
        file.Write((short)0); // Reserved.
        file.Write((short)1); // An icon, not a cursor.
        file.Write((short)sides.Count);

        int offset = HeaderBytes + (sides.Count * EntryBytes);
        foreach ((int side, byte[] png) in sides.Zip(pictures))
        {
            file.Write((byte)side); // Width and height, in which 0 stands for 256.
            file.Write((byte)side);
            file.Write((short)0); // No palette.
            file.Write((short)1); // One plane,
            file.Write((short)32); // of so many bits.
            file.Write(png.Length);
            file.Write(offset);
            offset += png.Length;
        }

        Array.ForEach(pictures, file.Write);
    }

    private static byte[] PngOf(int side)
    {
        using SKImage emblem = Trophies.Emblem.Bake(side, side);
        using SKData png = emblem.Encode();
        return png.ToArray();
    }
}
