namespace Touchline.Tools;

/// <summary>Picks one club's sixteen: an eleven of the club's rating, with a star and a weak link in each line.</summary>
/// <param name="pool">The cards that the club may field.</param>
/// <param name="trainer">Lets the club improve its footballers; without one it takes them as they are.</param>
internal sealed class Selector(Teams club, IReadOnlyList<ERole> roles, List<PlayersUse> pool, Trainer? trainer, Random random)
{
    private const int OutOfPosition = 3;
    private const int HighestWeakLink = CardMaker.BestOvr - Climb.Spread;

    private static readonly ERole[] WideRoles = [ERole.LB, ERole.RB, ERole.LMF, ERole.RMF, ERole.LWF, ERole.RWF];

    private readonly PlayersUse?[] _squad = new PlayersUse?[roles.Count];
    private readonly int _rating = Climb.RatingOf(club);

    private IEnumerable<PlayersUse> Picked => _squad.OfType<PlayersUse>();

    private List<int> OpenSlots => [.. Enumerable.Range(0, DeckData.Starters).Where(slot => _squad[slot] is null)];

    /// <summary>What the open slots' ratings must add up to.</summary>
    private int RatingsLacking => (_rating * DeckData.Starters) - Picked.Sum(card => card.OVR);

    public void Field()
    {
        // A club hides its weak links on the flanks where it can, and plays its stars in the middle.
        IEnumerable<List<int>> lines = random.ShuffleList(OpenSlots)
            .OrderByDescending(slot => WideRoles.Contains(roles[slot]))
            .GroupBy(slot => Positions.GroupOf(roles[slot]))
            .Select(line => line.ToList());
        foreach (List<int> line in lines)
        {
            int weak = Math.Min(_rating - DrawDistance(), HighestWeakLink);
            if (line is [int weakSlot, .., int starSlot] && CanMakeUpFor(weak))
                PickWeakLinkAndStar(weakSlot, weak, starSlot);
        }

        // Rounding up, and ending with the keeper, leaves the least to make up for at the end.
        while (OpenSlots is [.., int slot] open)
            Pick(slot, (int)Math.Ceiling((double)RatingsLacking / open.Count));

        club.OVRRATING = Picked.Sum(card => card.OVR) / DeckData.Starters;
        for (int seat = DeckData.Starters; seat < roles.Count; seat++)
            _squad[seat] = Candidates(seat).MinBy(card => Math.Abs(card.OVR - _rating));
        club.IDPLAYER = string.Join(',', Picked.Select(card => card.ID));
    }

    // How far a star or a weak link lies from the club's rating. A good club needs stars to match the player's best.
    private int DrawDistance() => random.Next(4, 7) + Math.Max(0, (_rating - 70) / 3);

    private bool CanMakeUpFor(int weak) => RatingsLacking - weak <= (OpenSlots.Count - 1) * (CardMaker.BestOvr - 0.5);

    private void PickWeakLinkAndStar(int weakSlot, int weak, int starSlot)
    {
        int lowestStar = Pick(weakSlot, weak, highest: HighestWeakLink).OVR + Climb.Spread;
        Pick(starSlot, Math.Max(lowestStar, _rating + DrawDistance()), lowest: lowestStar);
    }

    private PlayersUse Pick(int slot, int wanted, int lowest = 0, int highest = CardMaker.BestOvr)
    {
        wanted = Math.Min(wanted, CardMaker.BestOvr);
        PlayersUse picked = Candidates(slot).MinBy(card => (!IsInRange(card), Misfit(card)))!;
        trainer?.Train(picked, wanted);
        _squad[slot] = picked;
        return picked;

        int Reach(PlayersUse card) => trainer?.CanTrain(card) == true ? Math.Max(card.OVR, wanted) : card.OVR;

        bool IsInRange(PlayersUse card) => Reach(card) >= lowest && Reach(card) <= highest;

        // Missing the rating is worst; after that, the less training the better.
        double Misfit(PlayersUse card) =>
            (3 * Math.Abs(Reach(card) - wanted))
            + (0.5 * (Reach(card) - card.OVR))
            + (Positions.RoleOf(card) == roles[slot] ? 0 : OutOfPosition)
            + random.NextDouble();
    }

    private IEnumerable<PlayersUse> Candidates(int slot) => pool.Where(card =>
        Positions.GroupOf(card) == Positions.GroupOf(roles[slot]) && Picked.All(mate => mate.IDORIGIN != card.IDORIGIN));
}
