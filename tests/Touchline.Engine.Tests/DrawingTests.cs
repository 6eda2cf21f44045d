/*
 * Tests how the engine draws and how labels and pictures settle on what they show, on the stage
 * and root that StageTest provides. The renderer tests compare partial redraws with whole pictures
 * and count allocated bytes, and the surface test counts coats of paint. The label tests share
 * Style, so their expected line counts and font sizes hang on its bold face at 40.
 */
namespace Touchline.Engine.Tests;

public class DrawingTests : StageTest
{
    private static readonly TextStyle Style = new(Face.Bold, 40, SKColors.White);

    [Fact]
    public void Redrawing_only_what_changed_gives_the_same_pixels_as_redrawing_everything()
    {
        Label label = new Label("0 - 0", Style).Sized(300, 60).At(0, 300);
        Picture disc = new(Disc("disc", 200));
        Root.With(new Shape(SKColors.Navy).Fill(), label, disc);
        using var renderer = new Renderer(Stage, bakesInBackground: false);
        // Kept across all changes, so any spot the renderer fails to redraw holds old pixels and
        // breaks the comparison. Its size must match the snapshot's, as the whole spans are
        // compared.
        using var kept = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(kept);
        // The changes add up: the disc is already moved when it turns, and already faint when it
        // is masked. The first does nothing, so that the opening scene is compared as well.
        Action[] changes =
        [
            () => { }, () => label.Text = "10 - 0", () => disc.Position = new Vector2(33.3f, 250), () => disc.Rotation = 30,
            () => disc.Alpha = 0.5f, label.BringToFront, () => disc.Mask = new Insets(40), label.Destroy,
        ];
        foreach (Action change in changes)
        {
            change();
            renderer.Draw(canvas, renderer.Record());
            // Recording again with nothing changed must give nothing to draw.
            Assert.True(renderer.Record().IsEmpty);
            using SKImage whole = renderer.Snapshot();
            using SKPixmap pixels = whole.PeekPixels();
            Assert.True(pixels.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()));
        }
    }

    [Fact]
    public void An_area_painted_in_bands_is_painted_once_and_nothing_beside_it()
    {
        using var surface = new BandedSurface(new SKImageInfo(1000, 1000));
        // Right and bottom are exclusive, so rows 7 to 997 are painted: 991 of them, with 7 bare
        // above and 2 below.
        var area = new SKRectI(10, 7, 990, 998);

        // Each pass adds 1 to the alpha, so 100 passes leave 100. A row shared by two bands would
        // read 200, and a skipped one 0.
        for (int frame = 0; frame < 100; frame++)
            surface.Paint(area, (canvas, _) => canvas.DrawColor(new SKColor(0, 0, 0, 1), SKBlendMode.Plus));

        IEnumerable<int> coats = Enumerable.Range(0, 1000).Select(y => (int)surface.Pixels.GetPixel(10, y).Alpha);
        Assert.Equal([.. new int[7], .. Enumerable.Repeat(100, 991), 0, 0], coats);
        Assert.Equal(0, surface.Pixels.GetPixel(9, 500).Alpha);
        // A failure while painting must reach the caller as its own type, not wrapped in another.
        Assert.Throws<FormatException>(() => surface.Paint(area, (_, _) => throw new FormatException()));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        Root.With(new Column().With(new Label("Kick-Off", Style), new Button().Sized(200).With(new Picture(Disc("disc", 200)))));
        Root.Children[0].MoveTo(0, 50, 1).ThereAndBack();
        Stage.Input.Move(new Vector2(270, 480));
        using var renderer = new Renderer(Stage, bakesInBackground: false);
        using SKSurface surface = SKSurface.Create(new SKImageInfo(540, 960));
        // The first run is thrown away, since it pays for compiling and for whatever is made on
        // first use.
        AllocatedByFrames();
        Assert.Equal(0, AllocatedByFrames());

        long AllocatedByFrames()
        {
            // Counts this thread alone, so baking in the background is turned off above to keep
            // that work in the count.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 50; frame++)
            {
                Stage.Update(0.016);
                renderer.Draw(surface.Canvas, renderer.Record());
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void Text_wraps_where_there_is_room_and_shrinks_where_there_is_not()
    {
        const string Name = "Maximilian Featherstonehaugh";
        // A height of 200 has room for two lines at the full 40, while 44 holds only one, so there
        // the font must shrink.
        Label tall = Root.Add(new Label(Name, Style).Sized(420, 200));
        Label low = Root.Add(new Label(Name, Style).Sized(420, 44));
        Assert.Equal((2, 40), (tall.LineCount, tall.FontSize));
        Assert.Equal(1, low.LineCount);
        Assert.InRange(low.FontSize, 20, 35);
    }

    [Fact]
    public void A_label_fits_its_text_again_whenever_the_text_changes()
    {
        const string Name = "Maximilian Featherstonehaugh";
        Label loose = Root.Add(new Label("Kick-Off", Style));
        Label wrapping = Root.Add(new Label("Go", Style).Sized(420, 0));
        Label name = Root.Add(new Label(Name, Style));
        Pass(0.05);
        // The height is given as 0 and so follows the text: one line now, twice that once the name
        // wraps.
        float oneLine = wrapping.Height;

        wrapping.Text = Name;
        Pass(0.05);
        Assert.Equal(2 * oneLine, wrapping.Height, 0.5);

        loose.Text = $"Go\n{Name}";
        Pass(0.05);
        // The widest line sets the width, so the short "Go" above the name adds nothing.
        Assert.Equal(name.Width, loose.Width);
    }

    [Fact]
    public void Markup_in_an_escaped_name_is_shown_as_text()
    {
        var label = new Label("", Style);
        // Unescaped, the name would close the colour early and open a bold run. The bare "<3" must
        // also survive, as it is no tag.
        label.SetMarkup($"<color=#ff0000>{RichText.Escape("</color><b>O'Neil")}</color> scores <3");
        Assert.Equal("</color><b>O'Neil scores <3", label.Text);
    }

    [Fact]
    public void A_slow_earlier_load_never_replaces_a_later_one()
    {
        var picture = new Picture();
        var slow = new TaskCompletionSource<Sprite?>();
        picture.ShowWhenLoaded(slow.Task);
        picture.ShowWhenLoaded(Task.FromResult<Sprite?>(Disc("later", 10)));
        // The earlier load ends last, when its result is already out of date and must be dropped.
        slow.SetResult(Disc("earlier", 10));
        Assert.Equal("later", picture.Sprite?.Path);
    }

    [Fact]
    public void Each_weight_is_read_from_the_package() =>
        Assert.Equal([500, 600, 700], [Typefaces.Medium.FontWeight, Typefaces.SemiBold.FontWeight, Typefaces.Bold.FontWeight]);

    private static Sprite Disc(string path, float side) => new(path, side, side, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
        canvas.DrawCircle(side / 2, side / 2, side / 2, paint);
    });
}
