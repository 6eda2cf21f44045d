using System.Numerics;

namespace Touchline.Art;

/// <summary>Grass and its markings, and the small pictures of formations and roles.</summary>
public static class PitchArt
{
    // Across and up, from the middle, as shares of the half pitch; in the order of the roles.
    private static readonly Vector2[] RoleSpots =
    [
        new(0, -0.8f), new(-0.65f, -0.5f), new(0, -0.52f), new(0.65f, -0.5f), new(0, -0.25f), new(0, 0), new(-0.65f, 0.05f),
        new(0, 0.28f), new(0.65f, 0.05f), new(-0.62f, 0.6f), new(0.62f, 0.6f), new(0, 0.5f), new(0, 0.72f),
    ];

    /// <summary>The line-up's pitch, seen from behind the own goal.</summary>
    public static Skin Leaning { get; } = new((canvas, box) =>
    {
        // A projection that keeps the near edge and narrows the far one.
        const float Lean = 0.13f;
        canvas.Translate(box.MidX, box.Bottom);
        canvas.Concat(new SKMatrix(1, 0, 0, 0, 1 + Lean, 0, 0, -Lean / box.Height, 1));
        PaintField(canvas, new SKRect(-box.Width / 2, -box.Height, box.Width / 2, 0), 20, 3.5f);
    });

    public static Skin Upright { get; } = new((canvas, box) => PaintField(canvas, box, 24, 3.5f));

    /// <summary>The match's pitch, with the goals to the left and right.</summary>
    public static Skin Sideways { get; } = new((canvas, box) =>
    {
        using SKAutoCanvasRestore turned = canvas.Placed(box.Right, box.Top, degrees: 90);
        PaintField(canvas, SKRect.Create(box.Height, box.Width), 28, 3.5f);
    });

    /// <summary>A goal's frame and net under the floodlights.</summary>
    public static Skin Goal { get; } = new((canvas, box) =>
    {
        var mouth = new SKRect(box.Left + 10, box.Top + 10, box.Right - 10, box.Bottom - 50);
        canvas.Rect(mouth, Ink.Down(0x0a1c2e, 0x12405a));
        canvas.Rect(new SKRect(box.Left, mouth.Bottom - 40, box.Right, box.Bottom), Ink.Down(0x0b5a45, 0x148a5a), 14);
        for (float x = mouth.Left; x < mouth.Right; x += 30)
            canvas.Rect(x, mouth.Top, 1.5f, mouth.Height - 40, White.Faded(0.2f));

        for (float y = mouth.Top; y < mouth.Bottom - 40; y += 30)
            canvas.Rect(mouth.Left, y, mouth.Width, 1.5f, White.Faded(0.2f));

        canvas.Rect(box.Left, mouth.Bottom, box.Width, 5, White.Faded(0.6f));
        canvas.Stroke($"M{mouth.Left} {mouth.Bottom}V{mouth.Top}H{mouth.Right}V{mouth.Bottom}", Ink.Down(0xffffff, 0xb9c7d2), 18);
    });

    /// <summary>By role: where on the pitch it plays.</summary>
    public static IReadOnlyList<Sprite> Roles { get; } =
    [
        .. RoleSpots.Select((spot, role) => new Sprite($"ROLE/{role}", 100, 130, canvas =>
        {
            PaintField(canvas, SKRect.Create(100, 130), 10, 1.5f);
            canvas.Glow(50 + (spot.X * 50), 65 - (spot.Y * 65), 24, 24, Rgb(0xffd84d));
            canvas.Edged(Pen.Circle(50 + (spot.X * 50), 65 - (spot.Y * 65), 8), Ink.Gold, White, 2);
        })),
    ];

    /// <param name="slots">Across and up from the middle, as shares of the half pitch; the keeper comes first.</param>
    public static Sprite Formation(string name, IReadOnlyList<Vector2> slots) => new($"FORMATION/{name}", 260, 280, canvas =>
    {
        PaintField(canvas, SKRect.Create(260, 280), 18, 2);
        foreach ((int index, Vector2 slot) in slots.Index())
        {
            float x = 130 + (slot.X * 122);
            float y = 146 - (slot.Y * 136);
            canvas.Disc(x, y + 3, 13, Black.Faded(0.3f));
            canvas.Edged(Pen.Circle(x, y, 11), index == 0 ? Ink.Gold : Ink.Down(0xffffff, 0xbfe3f7), 0x0b3c4e, 2);
        }
    });

    private static void PaintField(SKCanvas canvas, SKRect box, float radius, float lineWidth)
    {
        const int Stripes = 12;
        using var scope = new SKAutoCanvasRestore(canvas);
        using var edge = new SKRoundRect(box, radius);
        canvas.ClipRoundRect(edge, antialias: true);
        canvas.Rect(box, Ink.Down(0x0b5a45, 0x128152));
        for (int stripe = 0; stripe < Stripes; stripe += 2)
            canvas.Rect(
                box.Left, box.Top + (box.Height * stripe / Stripes), box.Width, box.Height / Stripes, White.Faded(0.045f));

        canvas.Glow(box.MidX, box.MidY, box.Width * 0.6f, box.Height * 0.5f, Rgb(0x7dffb8).Faded(0.14f));
        box.Inflate(-lineWidth * 5, -lineWidth * 5);
        float unit = Math.Min(box.Width, box.Height * 0.85f);
        string Area(float line, float width, float depth) =>
            $"M{box.MidX - (unit * width / 2)} {line}v{unit * depth}h{unit * width}V{line}";
        canvas.Stroke(
            $"M{box.Left} {box.Top}H{box.Right}V{box.Bottom}H{box.Left}ZM{box.Left} {box.MidY}H{box.Right}"
            + Pen.Circle(box.MidX, box.MidY, unit * 0.14f)
            + Area(box.Top, 0.56f, 0.2f) + Area(box.Top, 0.26f, 0.07f)
            + Area(box.Bottom, 0.56f, -0.2f) + Area(box.Bottom, 0.26f, -0.07f),
            White.Faded(0.3f),
            lineWidth);
    }
}
