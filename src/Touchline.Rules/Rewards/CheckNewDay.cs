/*
 * Renews the transfer offers and advances the seven-day login track, two independent jobs whose
 * state lives in PlayerPreferConfig. Offers are drawn band by band from the player repository and
 * saved as card ids.
 */
namespace Touchline.Rules;

/// <summary>What a new day renews.</summary>
public static class CheckNewDay
{
    /// <summary>
    /// The card counts add up to fourteen: two goalkeepers, and four cards for each other group.
    /// </summary>
    public static IReadOnlyList<(PositionGroup Group, int MinOvr, int MaxOvr, int Cards)> TransferBands { get; } =
    [
        (PositionGroup.Goalkeeper, 73, 78, 1), (PositionGroup.Goalkeeper, 79, 83, 1),
        (PositionGroup.Defender, 73, 75, 1), (PositionGroup.Defender, 76, 79, 2), (PositionGroup.Defender, 80, 85, 1),
        (PositionGroup.Midfielder, 73, 75, 1), (PositionGroup.Midfielder, 76, 80, 2), (PositionGroup.Midfielder, 81, 85, 1),
        (PositionGroup.Forward, 73, 75, 1), (PositionGroup.Forward, 76, 80, 2), (PositionGroup.Forward, 81, 85, 1),
    ];

    /// <summary>Stores fourteen new transfer offers, the best first.</summary>
    public static void FindDataTransfer() => PlayerPreferConfig.SaveTransferData(new TransferData(
    [
        .. TransferBands.SelectMany(
            band => PlayerRepository.Instance.GetPlayersUseByOvr(band.MinOvr, band.MaxOvr, band.Cards, (int)band.Group))
            .OrderByDescending(card => card.OVR)
            .Select(card => new PlayerTransfer(card.ID)),
    ]));

    public static void FindDataTransferNewDay()
    {
        FindDataTransfer();
        PlayerPreferConfig.ResetTransfer();
    }

    /// <summary>The track moves on only when the day that it had reached was claimed.</summary>
    public static void CheckNewDay7Day()
    {
        // With day 2 reached, a claim count of 3 moves the track to day 3. A count of 2 means that
        // day 2 is unclaimed, so it stays open.
        int claimed = PlayerPreferConfig.GetCurrent7DayClaimReward();
        if (claimed == PlayerPreferConfig.GetCurrent7Day() + 1)
            PlayerPreferConfig.SetCurrent7Day(claimed);
    }
}
