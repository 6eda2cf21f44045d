namespace Touchline.Art;

/// <summary>The strokes from which all art is made. Outlines are SVG path data; y runs downward.</summary>
public static class Pen
{
    /// <summary>The outline of a closed polygon.</summary>
    public static string Polygon(IEnumerable<(float X, float Y)> corners) =>
        $"M{string.Join('L', corners.Select(corner => $"{corner.X:0.##} {corner.Y:0.##}"))}Z";

    public static string Circle(float x, float y, float r) => $"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0Z";

    /// <summary>A point on a circle; a turn of 0 is its top, and 1 is once round, clockwise.</summary>
    public static (float X, float Y) Around(float x, float y, float r, float turn) =>
        (x + (r * MathF.Sin(turn * MathF.Tau)), y - (r * MathF.Cos(turn * MathF.Tau)));

    public static string StarOutline(float x, float y, float r, int points = 5, float waist = 0.45f) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i => Around(x, y, i % 2 == 0 ? r : r * waist, i / (points * 2f))));

    extension(SKCanvas canvas)
    {
        public void Fill(string outline, Ink ink)
        {
            using SKPath path = Parse(outline);
            using SKPaint paint = ink.ToPaint(path.TightBounds);
            canvas.DrawPath(path, paint);
        }

        public void Stroke(string outline, Ink ink, float width)
        {
            using SKPath path = Parse(outline);
            using SKPaint paint = Outlining(ink.ToPaint(path.TightBounds), width);
            canvas.DrawPath(path, paint);
        }

        /// <summary>A filled shape with an edge, which also rounds its corners.</summary>
        public void Edged(string outline, Ink fill, Ink edge, float width)
        {
            canvas.Fill(outline, fill);
            canvas.Stroke(outline, edge, width);
        }

        public void Blur(string outline, SKColor colour, float softness)
        {
            using SKPath path = Parse(outline);
            using SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
            using var paint = new SKPaint { Color = colour, MaskFilter = blur };
            canvas.DrawPath(path, paint);
        }

        public void Rect(SKRect box, Ink ink, float radius = 0)
        {
            using SKPaint paint = ink.ToPaint(box);
            canvas.DrawRoundRect(box, radius, radius, paint);
        }

        public void Rect(float x, float y, float width, float height, Ink ink, float radius = 0) =>
            canvas.Rect(SKRect.Create(x, y, width, height), ink, radius);

        /// <summary>An edge that lies just inside the box.</summary>
        public void Frame(SKRect box, Ink ink, float width, float radius = 0)
        {
            box.Inflate(-width / 2, -width / 2);
            using SKPaint paint = Outlining(ink.ToPaint(box), width);
            canvas.DrawRoundRect(box, radius, radius, paint);
        }

        public void Oval(float x, float y, float rx, float ry, Ink ink)
        {
            var box = new SKRect(x - rx, y - ry, x + rx, y + ry);
            using SKPaint paint = ink.ToPaint(box);
            canvas.DrawOval(box, paint);
        }

        public void Disc(float x, float y, float r, Ink ink) => canvas.Oval(x, y, r, r, ink);

        public void Ring(float x, float y, float r, Ink ink, float width) => canvas.Stroke(Circle(x, y, r), ink, width);

        public void Star(float x, float y, float r, Ink ink, int points = 5, float waist = 0.45f) =>
            canvas.Fill(StarOutline(x, y, r, points, waist), ink);

        /// <summary>Light that is strongest in the middle and gone at the rim.</summary>
        public void Glow(float x, float y, float rx, float ry, SKColor colour) =>
            canvas.Oval(x, y, rx, ry, Ink.Outward(colour, colour.WithAlpha((byte)(colour.Alpha * 0.3f)), colour.WithAlpha(0)));

        /// <summary>Beams that spread from a point and fade with distance.</summary>
        public void Rays(float x, float y, float r, int count, SKColor colour) => canvas.Fill(
            string.Concat(Enumerable.Range(0, count).Select(i =>
                Polygon([(x, y), Around(x, y, r, (i - 0.22f) / count), Around(x, y, r, (i + 0.22f) / count)]))),
            Ink.Outward(colour, colour.WithAlpha(0)));

        /// <summary>Display lettering centred on a point, made smaller where it would be wider than allowed.</summary>
        public void Text(string text, float x, float y, float size, Ink ink, float widest = float.MaxValue)
        {
            using SKFont font = Typefaces.Display(size);
            font.Hinting = SKFontHinting.None;
            font.LinearMetrics = true;
            font.Size *= Math.Min(1, widest / font.MeasureText(text));
            float capitals = font.Size * 0.727f;
            using SKPaint paint = ink.ToPaint(SKRect.Create(x, y - (capitals / 2), 1, capitals));
            canvas.DrawText(text, x, y + (capitals / 2), SKTextAlign.Center, font, paint);
        }

        /// <summary>Confines drawing to an outline until the result is disposed.</summary>
        public SKAutoCanvasRestore Within(string outline)
        {
            var scope = new SKAutoCanvasRestore(canvas);
            using SKPath path = Parse(outline);
            canvas.ClipPath(path, antialias: true);
            return scope;
        }

        /// <summary>Moves the origin, scales and turns clockwise until the result is disposed.</summary>
        public SKAutoCanvasRestore Placed(float x, float y, float scale = 1, float degrees = 0)
        {
            var scope = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale);
            return scope;
        }

        /// <summary>Draws another picture, centred on a point.</summary>
        public void Stamp(Sprite sprite, float x, float y, float width)
        {
            float height = width * sprite.Height / sprite.Width;
            sprite.Paint(canvas, SKRect.Create(x - (width / 2), y - (height / 2), width, height));
        }

        /// <summary>Draws something, and again mirrored about a vertical line.</summary>
        public void Mirrored(float x, Action draw)
        {
            draw();
            using var scope = new SKAutoCanvasRestore(canvas);
            canvas.Scale(-1, 1, x, 0);
            draw();
        }
    }

    private static SKPath Parse(string outline) =>
        SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Not an outline: {outline}");

    private static SKPaint Outlining(SKPaint paint, float width)
    {
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }
}
