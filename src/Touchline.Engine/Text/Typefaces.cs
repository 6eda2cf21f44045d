using System.Reflection;
using SkiaSharp;

namespace Touchline.Engine;

/// <summary>The weights of Inter, read from the resource archive of the typeface's package.</summary>
public static class Typefaces
{
    public static SKTypeface Medium { get; } = Load("Inter-Medium.ttf");

    public static SKTypeface SemiBold { get; } = Load("Inter-SemiBold.ttf");

    public static SKTypeface Bold { get; } = Load("Inter-Bold.ttf");

    /// <summary>A new font for headings, ratings, scores and buttons: bold, thickened, slanted and narrowed.</summary>
    public static SKFont Display(float size) =>
        new(Bold, size, scaleX: 0.92f, skewX: -0.18f) { Embolden = true, Subpixel = true };

    // The archive: index length, then the index (version, count, and per file its path, offset and size), then the files.
    private static SKTypeface Load(string fileName)
    {
        Assembly package = Assembly.LoadFrom(Path.Combine(AppContext.BaseDirectory, "Avalonia.Fonts.Inter.dll"));
        using var archive = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")
            ?? throw new InvalidDataException("The typeface package holds no archive."));
        long filesStart = sizeof(int) + archive.ReadInt32();
        archive.ReadInt32();
        for (int remaining = archive.ReadInt32(); remaining > 0; remaining--)
        {
            string path = archive.ReadString();
            int offset = archive.ReadInt32();
            int size = archive.ReadInt32();
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;

            archive.BaseStream.Position = filesStart + offset;
            using SKData data = SKData.CreateCopy(archive.ReadBytes(size));
            return SKTypeface.FromData(data) ?? throw new InvalidDataException($"{fileName} is not a typeface.");
        }

        throw new FileNotFoundException("The typeface package lacks a weight.", fileName);
    }
}
