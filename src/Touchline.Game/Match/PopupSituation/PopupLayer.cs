/*
 * Creates the match's decision popups and hands them out from one pool per type. FillPools builds
 * the pools over several frames when the node starts; the Spawn methods then choose a type and go
 * through SpawnSituation, which takes a popup, opens it and arranges its return.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Touchline.Game.Match;

/// <summary>Opens the decisions. Each kind has a pool, which is filled during the intro.</summary>
public sealed class PopupLayer(IServiceProvider match, Random random) : Node
{
    private static readonly Type[] Chances =
        [
            typeof(DirectionDefAtkPopupFacade),
            typeof(ChooseOneFromThreePopupFacade),
            typeof(ChooseAttributePopupFacade),
            typeof(ChoosePlayerPopupFacade),
        ];

    /// <summary>
    /// A type has an entry once FillPools has reached it; spawning it earlier fails on the lookup.
    /// </summary>
    private readonly Dictionary<Type, Pool<BasePopup>> _pools = [];

    public IPopupSituation SpawnDuel() => SpawnSituation<BasePopup>(typeof(DuelMiddleFieldPopupFacade), Side.Home);

    public IPopupSituation SpawnChance(Side side) => SpawnSituation<BasePopup>(random.Pick(Chances), side);

    public IPopupSituation SpawnPenalty(int idPlayer, Side side) =>
        SpawnSituation<PenaltyPopupFacade>(typeof(PenaltyPopupFacade), side, penalty => penalty.IdPlayerKick = idPlayer);

    protected override void OnStart() => Run(FillPools());

    private IEnumerable<Wait> FillPools()
    {
        foreach (Type kind in (Type[])[typeof(DuelMiddleFieldPopupFacade), .. Chances, typeof(PenaltyPopupFacade)])
        {
            // Waiting a frame before each pool spreads the cost of building the popups.
            yield return Wait.Frame;
            _pools[kind] = new Pool<BasePopup>(this, () => (BasePopup)match.GetRequiredService(kind));
            _pools[kind].Reserve(1);
        }
    }

    private T SpawnSituation<T>(Type kind, Side side, Action<T>? prepare = null)
        where T : BasePopup
    {
        var popup = (T)_pools[kind].Spawn();
        // Runs before Open, so the kicker's id is in place when the popup opens.
        prepare?.Invoke(popup);
        popup.Open(side, () => _pools[kind].Despawn(popup));
        return popup;
    }
}
