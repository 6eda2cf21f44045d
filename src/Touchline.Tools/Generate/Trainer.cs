using System.Reflection;

namespace Touchline.Tools;

/// <summary>
/// Raises footballers to what their clubs need. Saves keep cards by id, so this is the one way in which a card that has
/// shipped may change: it stays who and where it is, and only gets better.
/// </summary>
internal sealed class Trainer(DesignData design)
{
    private readonly HashSet<int> _withSuperStar =
        [.. design.Players.Where(card => card.SERIES == KnownIds.SuperStarSeries).Select(card => card.IDORIGIN)];

    /// <summary>A footballer who has a super star must stay below it.</summary>
    public bool CanTrain(PlayersUse card) => card.SERIES == 0 && !_withSuperStar.Contains(card.ID);

    public void Train(PlayersUse card, int ovr)
    {
        int gain = ovr - card.OVR;
        if (gain <= 0 || !CanTrain(card))
            return;

        CardMaker.Rate(card, ovr);
        Raise(design.Abilities.First(row => row.ID == card.ID), column => column != nameof(Ability.ID));
        Raise(design.PositionAttributes.First(row => row.ID == card.ID), Enum.GetNames<ERole>().Contains);

        void Raise(object row, Func<string, bool> isRating)
        {
            foreach (PropertyInfo column in row.GetType().GetProperties().Where(column => isRating(column.Name)))
                column.SetValue(row, Math.Min(CardMaker.BestAbility, (int)column.GetValue(row)! + gain));
        }
    }
}
