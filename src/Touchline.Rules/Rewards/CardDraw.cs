namespace Touchline.Rules;

/// <summary>One part of what a pack or a prize holds.</summary>
public abstract record CardDraw
{
    /// <summary>The eight cards that come with a special one.</summary>
    public static CardDraw Fillers { get; } = new BandDraw(70, 72, 8);

    public static List<int> DrawAll(IEnumerable<CardDraw> parts, Random random) =>
        [.. parts.SelectMany(part => part.Draw(random))];

    /// <returns>Catalogue ids; fewer than asked where the catalogue has too few.</returns>
    public abstract List<int> Draw(Random random);
}

/// <summary>Any cards of a range of ratings, legends included.</summary>
public sealed record BandDraw(int MinOvr, int MaxOvr, int Count) : CardDraw
{
    public override List<int> Draw(Random random) => PlayerRepository.Instance.Get8PlayersUseByOvr(MinOvr, MaxOvr, Count);
}

/// <summary>One card, never a legend, whose rating is drawn first.</summary>
public sealed record RatedDraw(RatingOdds Odds, bool IsSuperStar = false) : CardDraw
{
    public static RatedDraw Exactly(int ovr) => new(new RatingOdds([ovr], [100]));

    public override List<int> Draw(Random random) => IsSuperStar
        ? PlayerRepository.Instance.Get1PlayersUseSuperByOvr(Odds.GetRandomOvrByRate(random), 1)
        : PlayerRepository.Instance.Get1PlayersUseByOvr(Odds.GetRandomOvrByRate(random), 1);
}

public sealed record LegendDraw : CardDraw
{
    public override List<int> Draw(Random random) => [PlayerRepository.Instance.GetRandomPlayerLegend()];
}
