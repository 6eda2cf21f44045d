namespace Touchline.Game.Match;

/// <summary>The commentary feed. Entries are never removed, and the newest is kept in view.</summary>
public sealed class SituationSpawner(
    DeckMatch deckMatch, SignalBus signalBus, SituationScoredGoalHandler goalHandler, Random random)
    : ScrollList(new Column { Gap = 20 })
{
    /// <summary>Makes an entry, which applies its goal, booking or substitution to the match.</summary>
    public SituationFacade SpawnSituation(Side side, SituationType typeSituation, int minute, int idPlayer)
    {
        SituationFacade entry = Content.Add(new SituationFacade(deckMatch, goalHandler, random));
        entry.OnSpawned(side, typeSituation, minute, idPlayer);
        signalBus.Fire(new NewSituationSignal());
        return entry;
    }

    protected override void OnStart() => signalBus.Subscribe<NewSituationSignal>(this, _ => ScrollToBottom());

    private void ScrollToBottom() => NormalizedPosition = 0;
}
