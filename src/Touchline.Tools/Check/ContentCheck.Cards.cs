/*
 * Checks the cards of the game's content in three ways: each card's own fields, the cards that
 * other code refers to by fixed id, and whether enough cards exist for the draws, drafts and
 * transfers that choose among them. Each rule is a condition handed to Require with a text that
 * says what must hold. The methods share the design tables and the lookup of cards by id. The
 * depth counts lean on the origin rule of CheckCards, because they use IDORIGIN to recognise one
 * footballer behind several cards.
 */
namespace Touchline.Tools;

internal sealed partial class ContentCheck
{
    private void CheckCards()
    {
        // ToDictionary needs unique ids; a repeated biography throws here and does not become a
        // message.
        var biographies = design.Information.ToDictionary(row => row.ID);
        // The intersection keeps the ids that have both an ability row and a position row.
        HashSet<int> withValues =
            [.. design.Abilities.Select(row => row.ID).Intersect(design.PositionAttributes.Select(row => row.ID))];
        Require(design.Players.Count is >= 3000 and <= 3400, "Cards: there must be about 3,200.");
        foreach (PlayersUse card in design.Players)
        {
            void Must(bool holds, string rule) => Require(holds, $"Card {card.ID}: {rule}.");
            Must(card.ID is > 0 and < KnownIds.FirstCopy, "its id must be from 1 to 9999");
            Must(card.DISPLAYNAME.Length is > 0 and <= 12, "its display name must have 1 to 12 letters");
            Must(withValues.Contains(card.ID), "it needs its ability and position rows");
            // A missing biography is null and fails the pattern, so the nations are compared only
            // when a row was found.
            Must(biographies.GetValueOrDefault(card.ID) is { AGE: >= 15 and <= 43 } row && row.NATIONAL == card.NATIONAL,
                "it needs a biography with its nation and an age of 15 to 43");
            Must(NameNational.GetNational(card.NATIONAL) >= 0, "its nation must be in the country table");
            Must(Enum.GetNames<ERole>().Contains(card.POSITION), "its position must be a role");
            // An unknown club gives null, which equals no league id, so one comparison rejects
            // both a missing club and a club of another league.
            Must(
                _clubs.GetValueOrDefault(card.TEAMID)?.LEAGUEID == card.LEAGUEID
                    && design.Leagues.Exists(league => league.ID == card.LEAGUEID),
                        "its club and league must exist and belong together");
            Must(
                card is { OVR: >= 57 and <= 85, TYPECARD: >= 0 and <= 4, SERIES: >= 0 and <= 2 },
                "its rating, type or series is out of range");
            // A card that is no legend may have rarity 4 without its rating calling for it, but
            // only in series 1 and from 81 up.
            Must(
                card.IsLegend
                    ? card.RARITY == 4
                    : card.RARITY == FixedCards.RarityOf(card.OVR) || card is { RARITY: 4, SERIES: 1, OVR: >= 81 },
                        "its rarity must follow its rating");
            Must(card.PLAYERTYPE == FixedCards.PlayerTypeOf(card.OVR), "its draft class must follow its rating");
            // ROLE is text: "0" suits any card, "1" has conditions, and any other text fails.
            Must(
                card.ROLE == "0" || card is { ROLE: "1", OVR: >= 78, IsLegend: false },
                "only a star who is no legend can be a captain");
            Must(
                card.IsLegend
                    ? card is { OVR: >= 83, TEAMID: KnownIds.LegendClub }
                    : card.LEAGUEID is <= CardMaker.HomeLeagues or KnownIds.StarterLeague,
                        "legends are rated 83 or more and have their own club; other cards belong to leagues 1 to 5");
            // A super star must point at a card of series 0, so origins cannot form chains.
            Must(card.SERIES == KnownIds.SuperStarSeries
                    ? _cards.GetValueOrDefault(card.IDORIGIN) is { SERIES: 0 } original
                        && original.IMAGEID == card.IMAGEID && original.OVR < card.OVR
                    : card.IDORIGIN == card.ID,
                "a super star improves on an ordinary card and shares its face; any other card is its own origin");
        }
    }

    private void CheckFixedCards()
    {
        // Zip pairs each starter id with the position and rating at the same place in the other
        // list, so the order of both lists matters.
        foreach ((int id, (ERole position, int ovr)) in StarterSquad.CardIds.Zip(FixedCards.Starters))
        {
            Fixed(id, $"a starter, {position} {ovr}", card => card.POSITION == $"{position}" && card.OVR == ovr
                && card is { TEAMID: KnownIds.OwnClub, ROLE: "0", TYPE: 0, SERIES: 0, TEAMROLEID: 0, PLAYERTYPE: 0 });
        }

        // Sorting both sides makes row order irrelevant, while a missing, extra or repeated card
        // still breaks equality.
        Require(
            design.Footballers.Select(owned => owned.ID).Order().SequenceEqual(StarterSquad.CardIds.Order()),
            "Owned cards: they must be the starters.");
        // Both pools run through one loop, so each id is looked up again to learn its league: 5
        // for England's pool, 4 for Spain's.
        foreach (int id in PlayerPreferConfig.EnglandPool.Concat(PlayerPreferConfig.SpainPool))
            Fixed(
                id,
                "rated 82 or more in its pool's league",
                card => card.OVR >= 82 && card.LEAGUEID == (PlayerPreferConfig.EnglandPool.Contains(id) ? 5 : 4));

        foreach (int id in DrawConfig.ListIdLegend)
            Fixed(id, "a legend", card => card.IsLegend);

        foreach ((int id, (string _, string display)) in FixedCards.Names)
            Fixed(id, $"{display}, rated 82 or more", card => card.DISPLAYNAME == display && card.OVR >= 82);

        // An id without a card fails before the test runs, so the tests can read the card without
        // a null check.
        void Fixed(int id, string what, Func<PlayersUse, bool> test) =>
            Require(_cards.TryGetValue(id, out PlayersUse? card) && test(card), $"Card {id}: it must be {what}.");
    }

    private void CheckDepth()
    {
        foreach (PositionGroup group in Enum.GetValues<PositionGroup>())
        {
            List<string> names = Positions.NamesOf(group);
            foreach (int type in (int[])[1, 2, 3])
                AtLeast(
                    20,
                    $"footballers of class {type} as {group}",
                    card => card.PLAYERTYPE == type && names.Contains(card.POSITION));

            foreach ((_, int min, int max, _) in CheckNewDay.TransferBands.Where(band => band.Group == group))
                AtLeast(
                    5,
                    $"cards of {min}-{max} as {group}",
                    card => card.OVR >= min && card.OVR <= max && names.Contains(card.POSITION));
        }

        // A draft's first pick may have any role of the formation, as DraftOffers.GetListRole
        // shows, so captains are counted over all slots together and not per position group.
        foreach ((int index, FormationFiles formation) in content.Formations.Index())
        {
            HashSet<string> roles = [.. SlotsOf(index).Select(slot => $"{(ERole)slot.Role}")];
            AtLeast(12, $"captains for {formation.Name}", card => card.ROLE == "1" && roles.Contains(card.POSITION));
        }

        // Range takes a start and a count, so this covers ratings 70 to 85, and the next loop 80
        // to 84.
        foreach (int ovr in Enumerable.Range(70, 16))
            AtLeast(9, $"cards rated {ovr}", card => card.OVR == ovr);

        foreach (int ovr in Enumerable.Range(80, 5))
            AtLeast(5, $"super stars rated {ovr}", card => card.OVR == ovr && card.SERIES == KnownIds.SuperStarSeries);

        foreach (League league in design.Leagues.Where(league => league.ID <= CardMaker.HomeLeagues))
        {
            // Only series 0 is counted, to match AtLeast, which counts a footballer once. The half
            // rounds down: 321 cards ask for 160.
            int cards = design.Players.Count(card => card.LEAGUEID == league.ID && card.SERIES == 0);
            AtLeast(
                cards / 2,
                $"footballers of {league.COUNTRY} in its league",
                card => card.LEAGUEID == league.ID && card.NATIONAL == league.COUNTRY);
        }

        // True holds the keepers, and false every other ability row.
        ILookup<bool, Ability> byKeeping = design.Abilities.ToLookup(row => _cards.GetValueOrDefault(row.ID)?.POSITION == "GK");
        // Each distinct attacking value meets each keeper's defending value, and the differences
        // must fall into five different bands.
        Require(
            byKeeping[false].Select(kicker => kicker.ATTACKING).Distinct()
                .SelectMany(attacking => byKeeping[true].Select(keeper => PenaltyOdds.Band(attacking - keeper.DEFENDING)))
                .Distinct().Count() == 5,
            "Abilities: kickers and keepers must reach every penalty band.");

        // Legends do not count, and cards with the same IDORIGIN count once: an ordinary card and
        // its two super stars add one, not three.
        void AtLeast(int count, string what, Func<PlayersUse, bool> test) => Require(
            design.Players.Where(card => !card.IsLegend && test(card)).DistinctBy(card => card.IDORIGIN).Count() >= count,
            $"Depth: there must be at least {count} {what}.");
    }
}
