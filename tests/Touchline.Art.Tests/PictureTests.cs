/*
 * Draws the art library's sprites and compares their pixels. Each case of the first theory takes
 * one named sheet from a static table, saves it as a picture, then bakes its sprites at a common
 * size to check that they are not blank, are repeatable and are distinct. The second theory checks
 * which paths the library resolves.
 */
namespace Touchline.Art.Tests;

/// <summary>Also writes the contact sheets, for people to look at.</summary>
public class PictureTests
{
    private static readonly Dictionary<string, (int Cell, Sprite[] Sprites)> Sheets = new()
    {
        ["faces"] = (140, Library("FACE", 1, 100)),
        ["crests"] = (96, [.. Library("TEAM", 1, 232), .. Library("LEAGUE", 1, 13)]),
        ["flags"] = (90, Library("NATIONAL", 0, 208)),
        ["frames"] = (230,
        [
            .. CardArt.Backgrounds.Index().Select(frame => Whole(frame.Index)),
            CardArt.Empty, CardArt.PlainBack, CardArt.GoldBack, CardArt.LegendBack,
        ]),
        ["rewards"] = (220, [.. RewardArt.Icons, RewardArt.LockedChest, RewardArt.ReachedChest, RewardArt.OpeningPack]),
        ["icons"] = (110,
        [
            .. Members(typeof(Icons)), .. Icons.Tactics, .. Members(typeof(Trophies)),  .. Trophies.Cups,
            .. CardArt.Types, .. CardArt.Series, .. CardArt.Rarities, .. PitchArt.Roles,
        ]),
    };

    public static TheoryData<string> Names => [.. Sheets.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_picture_shows_something_of_its_own_and_the_same_each_time(string sheet)
    {
        (int cell, Sprite[] sprites) = Sheets[sheet];
        // Saved before any assertion, so the sheet can be looked at even when the checks below
        // fail.
        WriteSheet(sheet, cell, sprites);
        // A sprite that paints nothing, baked at the same size as the others, gives the pixels
        // that count as blank.
        string nothing = PixelsOf(new Sprite("blank", 1, 1, _ => { }));
        Dictionary<string, List<string>> looks = [];
        // A sprite listed twice under one path would otherwise be counted as its own lookalike.
        Assert.All(sprites.DistinctBy(sprite => sprite.Path), sprite =>
        {
            string pixels = PixelsOf(sprite);
            Assert.Equal(pixels, PixelsOf(sprite));
            Assert.True(pixels != nothing, $"{sprite.Path} shows nothing.");
            looks.TryAdd(pixels, []);
            looks[pixels].Add(sprite.Path);
        });

        // Some pairs of countries really do share a flag.
        int alike = sheet == "flags" ? 2 : 1;
        Assert.All(looks.Values, paths => Assert.True(paths.Count <= alike, $"{string.Join(" and ", paths)} look alike."));
    }

    [Theory]
    [InlineData("NATIONAL/207", true)]
    [InlineData("NATIONAL/208", false)]
    [InlineData("NATIONAL/-1", false)]
    [InlineData("FACE/someone", false)]
    [InlineData("FACE/Default", true)]
    [InlineData("LEAGUE/99", false)]
    [InlineData("../FACE/1", false)]
    public void Only_known_paths_answer(string path, bool answers) => Assert.Equal(answers, ArtLibrary.Find(path) is not null);

    /// <summary>
    /// Paths that the library does not know give null and are dropped by OfType, so a sheet may
    /// hold fewer than the count. NATIONAL from 0 with 208 asks for 0 to 207.
    /// </summary>
    private static Sprite[] Library(string folder, int first, int count) =>
        [.. Enumerable.Range(first, count).Select(id => ArtLibrary.Find($"{folder}/{id}")).OfType<Sprite>()];

    /// <summary>
    /// Reading with a null instance works for static properties only. Properties that are not a
    /// single Sprite are passed over, which is why collections such as Icons.Tactics are added to
    /// the sheet separately.
    /// </summary>
    private static IEnumerable<Sprite> Members(Type owner) =>
        owner.GetProperties().Select(member => member.GetValue(null)).OfType<Sprite>();

    private static Sprite Whole(int frame) => new($"frame {frame}", CardArt.Width, CardArt.Height, canvas =>
    {
        foreach (Sprite layer in (Sprite[])[CardArt.Backgrounds[frame], CardArt.Overlays[frame], CardArt.Strokes[frame]])
            layer.Paint(canvas, SKRect.Create(CardArt.Width, CardArt.Height));
    });

    private static string PixelsOf(Sprite sprite)
    {
        using SKImage image = sprite.Bake(48, 48);
        using SKPixmap pixels = image.PeekPixels();
        // Text compares by value, unlike an array, so it can serve as the dictionary key that
        // groups identical pictures.
        return Convert.ToBase64String(pixels.GetPixelSpan());
    }

    private static void WriteSheet(string name, int cell, Sprite[] sprites)
    {
        // Rows are rounded up: 245 crests in cells of 96 make 14 columns and (245 + 13) / 14 = 18
        // rows.
        int columns = 1400 / cell;
        using SKSurface sheet =
            SKSurface.Create(new SKImageInfo(columns * cell, (sprites.Length + columns - 1) / columns * cell));
        sheet.Canvas.Clear(new SKColor(0xff14283c));
        foreach ((int index, Sprite sprite) in sprites.Index())
        {
            // Leaves a margin of 4 on every side: with 14 columns of 96, index 15 falls in column
            // 1, row 1, at (100, 100), 88 wide.
            SKRect place = SKRect.Create((index % columns * cell) + 4, (index / columns * cell) + 4, cell - 8, cell - 8);
            sprite.Paint(sheet.Canvas, place.AspectFit(new SKSize(sprite.Width, sprite.Height)));
        }

        using SKImage picture = sheet.Snapshot();
        picture.SavePng(Repository.Screen($"sheet-{name}"));
    }
}
