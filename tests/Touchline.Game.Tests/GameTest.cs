namespace Touchline.Game.Tests;

/// <summary>The real game on a fresh save, standing on its home tab at noon on 10 March 2027.</summary>
public abstract class GameTest : IDisposable
{
    /// <summary>A catalogue card that a new player does not own.</summary>
    protected const int Star = 2585;

    protected GameTest() => Game = new GameDriver(chance: Dice);

    protected static int Coins => FinancePreferConfig.LoadCoinBudget();

    /// <summary>How many cards are owned beyond the starter squad.</summary>
    protected static int CardsWon => FootballerRepository.Instance.GetListIdFootballer().Count - StarterSquad.CardIds.Count;

    /// <summary>The ratings of those cards, from the lowest.</summary>
    protected static List<int> RatingsWon =>
        [.. CardList.Owned().Where(card => !StarterSquad.CardIds.Contains(card.ID)).Select(card => card.OVR).Order()];

    protected GameDriver Game { get; }

    /// <summary>The game's own random source.</summary>
    protected LoadedDice Dice { get; } = new();

    protected Random Random { get; } = new(1);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Counted(DailyTask task) => DailyMissionRepository.Instance.GetDailyMissionById((int)task)!.COMPLETED;

    protected static void Own(params IEnumerable<int> ids)
    {
        foreach (int id in ids)
            FootballerRepository.Instance.AddPlayerToFootballerTable(id);
    }

    protected void Press(params string[] presses)
    {
        foreach (string press in presses)
        {
            Game.Press(press);
            Game.Wait(0.4);
        }
    }

    /// <summary>Two clicks within one frame.</summary>
    protected void PressTwice(string textOrName, Node? within = null)
    {
        Game.Until(() => Game.Pressable(textOrName, within) is not null);
        Vector2 place = Game.Pressable(textOrName, within)!.CanvasPosition;
        Game.Click(place);
        Game.Click(place);
        Game.Wait(0.4);
    }

    /// <summary>Whether a button of the home tab has its red dot.</summary>
    protected bool HasDot(string button) => Game.All<RedDot>(Game.Pressable(button)!.Closest<TileButton>()).Any();

    protected void AssertShows(string text) => Assert.Contains(text, Game.Texts);
}
