namespace Touchline.Tools;

/// <summary>
/// How strong the campaign's clubs are. They follow the player, who starts at 5,355, has about 7,800 after one day's
/// free packs and 8,500 at best: ratings rise early, and chemistry late.
/// </summary>
internal static class Climb
{
    /// <summary>The least distance between the best and the worst of a club's eleven.</summary>
    public const int Spread = 8;

    /// <summary>About what a draft reaches. No club of the first season is stronger.</summary>
    public const int DraftStrength = 5800;

    // For the first club, and then for the last of each stage.
    private static readonly int[] Ratings = [60, 70, 76, 78, 79, 80, 81, 81, 82, 82, 83];
    private static readonly int[] Strengths = [3200, 4900, 5600, 6000, 6400, 6900, 7200, 7500, 7800, 8000, 8250];

    public static int RatingOf(Teams club) => Along(Ratings, club);

    public static int StrengthOf(Teams club) => Along(Strengths, club);

    private static int Along(int[] marks, Teams club)
    {
        int stage = club.LEAGUEID;
        int firstRung = stage == 1 ? 1 : 0;
        double share = (double)(club.INDEX - firstRung) / (ClubNames.ByStage[stage - 1].Length - firstRung);
        return (int)Math.Round(double.Lerp(marks[stage - 1], marks[stage], share));
    }
}
