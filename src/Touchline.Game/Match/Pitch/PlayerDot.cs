namespace Touchline.Game.Match;

/// <summary>A starter's face on the mini pitch.</summary>
public sealed class PlayerDot : Picture
{
    private readonly Vector2 _post;
    private readonly float _roaming;
    private readonly int _stride;

    public PlayerDot(PlayersUse card, PlayerFormationParse slot, Side side)
        : base(Badge(ResourceLoadUtils.LoadPlayersImageId(card.IMAGEID)!, side))
    {
        bool isKeeper = slot.Role == (int)ERole.GK;
        int facing = side == Side.Home ? 1 : -1;
        var place = new Vector2(2 * slot.LocalPosY / PitchGeometry.Height, -2.1f * slot.LocalPosX / PitchGeometry.Width);
        _post = facing * (isKeeper ? new Vector2(-0.96f, 0) : place with { X = (place.X * 0.85f) - 0.2f });
        _roaming = isKeeper ? 0.12f : 1;
        _stride = card.ID;

        // Both sides line up in their own half.
        Spot = isKeeper ? _post : _post with { X = (_post.X - (facing * 0.62f)) * 0.62f };
        this.Sized(58);
    }

    /// <summary>Where he is, from -1 to 1 along and across the pitch.</summary>
    public Vector2 Spot { get; private set; }

    /// <summary>Keeps to his post, drawn towards the ball and never quite still.</summary>
    public void Follow(Vector2 ball, float time, float delta)
    {
        var wander = new Vector2(MathF.Sin((time * 1.7f) + _stride), MathF.Cos((time * 1.3f) + (_stride * 2)));
        Vector2 aim = _post + (_roaming * ((ball * new Vector2(0.3f, 0.14f)) + (wander * 0.09f)));
        Spot = Vector2.Lerp(Spot, aim, Math.Min(1, delta * 2.2f));
    }

    // The sides differ in shape as well as in colour, and each face's own shirt is painted over.
    private static Sprite Badge(Sprite face, Side side) => new($"DOT/{side}/{face.Path}", 100, 100, canvas =>
    {
        const string Square = "M22 7H78Q93 7 93 22V78Q93 93 78 93H22Q7 93 7 78V22Q7 7 22 7Z";
        string outline = side == Side.Home ? Pen.Circle(50, 50, 44) : Square;
        SKColor colour = side == Side.Home ? Palette.HomeSide : Palette.Alert;
        canvas.Stroke(outline, side == Side.Home ? Palette.Text : Palette.Night, 11);
        canvas.Fill(outline, colour);
        using (canvas.Within(outline))
        {
            canvas.Stamp(face, 50, 58, 98);
            canvas.Rect(0, 80, 100, 20, colour);
        }
    });
}
