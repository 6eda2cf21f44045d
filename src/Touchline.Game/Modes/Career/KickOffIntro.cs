namespace Touchline.Game.Modes;

/// <summary>The way from a mode's screen into its match. Once it has begun, nothing beneath takes a press.</summary>
public sealed class KickOffIntro : Veil
{
    private const float Seconds = 1.25f;

    private readonly Picture _introIconRect = new Picture(Trophies.Emblem).Sized(420);

    public KickOffIntro()
        : base(Palette.Night) => this.Hidden().With(_introIconRect);

    /// <param name="kickingOff">Counts and logs the kick-off.</param>
    public void ShowIntroMatch(Teams opponent, int indexMatch, Action kickingOff)
    {
        Active = true;
        _introIconRect.Scale = new Vector2(5);
        BringToFront();
        _introIconRect.ScaleTo(0.02f, Seconds, Ease.OutQuart);
        RunAfter(Seconds, () => AdsController.Instance.ShowInterStartMatch(OpenInMatch));

        void OpenInMatch()
        {
            kickingOff();
            DeckPrefers.SaveDeckDataMatch(new DeckDataMatch
            {
                TeamOpponent = opponent,
                IndexMatch = indexMatch,
                FormationText = HomeAsset.Instance.FormationTexts[opponent.FORMATION],
            });
            SceneLoader.Load(SceneNames.Match);
        }
    }
}
