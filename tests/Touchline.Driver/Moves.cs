using Touchline.Game.Match;
using Touchline.Game.Modes;
using Touchline.Game.Squad;

namespace Touchline.Driver;

/// <summary>The longer things that a player does, with the pointer alone.</summary>
public static class Moves
{
    extension(GameDriver game)
    {
        /// <summary>The cards of the line-up on top: the starters, then the bench.</summary>
        public List<CardPlayerGamePlan> Lineup =>
            [
                .. game.Get<LineupController>().Pitch.ListCardGamePlanMain,
                .. game.Get<LineupController>().Pitch.ListCardGamePlanSub,
            ];

        /// <summary>Closes every overlay.</summary>
        public void GoHome()
        {
            game.SkipPacks();
            while (ScreenManager.Instance.Current is not null)
                game.Press("back");

            game.Press("Home");
        }

        public void SkipPacks()
        {
            while (ScreenManager.Instance.Current is OpenCardScreen)
            {
                game.Press("SKIP");
                game.Press("CONFIRM");
            }
        }

        /// <summary>Buys a pack of the store's open page.</summary>
        public void Buy(DrawPack pack)
        {
            game.Press(game.All<ActionButton>(
                game.All<PanelButtonStore>().First(tile => tile.Name == RewardCatalogue.Entries[pack.Type].Name)).First());
            game.Press(nameof(ActionButton), game.Get<PopupRewardDraw>());
        }

        /// <summary>Fills an empty slot of the game plan, scrolling until the card is listed.</summary>
        public void Choose(CardPlayerGamePlan slot, int cardId)
        {
            game.Press(slot);
            game.Wait(0.3);
            CardList list = game.Get<CardList>();
            for (int turns = 0; Listed() is null && turns < 500; turns++)
                game.Wheel(list, -10);

            game.Press(Listed() ?? throw new InvalidOperationException($"Card {cardId} is not offered."));
            game.Wait(0.3);

            Node? Listed() => list.Content.Children.Cast<BaseCardPlayer>().FirstOrDefault(card => card.Card.ID == cardId);
        }

        /// <summary>Fills the open draft, taking the offer that scores highest.</summary>
        public void Draft(Func<PlayersUse, double>? score = null, int picks = 16)
        {
            if (game.Find<PanelChooseFormation>() is { } formations)
                game.Press(game.All<ItemFormation>(formations).First());

            for (int pick = 0; pick < picks && game.Lineup.Find(card => card.Card.IsEmpty) is { } open; pick++)
            {
                if (game.Find<PanelChoosePlayer>() is null)
                    game.Press(open);

                game.Wait(0.3);
                game.Press(
                    game.All<ItemPlayerGamePlan>()
                        .MaxBy(tile => (score ?? (card => card.OVR))(game.All<BaseCardPlayer>(tile).First().Card))!);
                game.Until(() => game.Find<PanelChoosePlayer>() is null);
            }
        }

        /// <summary>From the home tab to the intro of the next campaign match.</summary>
        public void KickOffCampaign()
        {
            game.Press("GAME PLAN");
            game.Press("KICK OFF");
            game.Press("SKIP");
            game.Press("TO THE CAMPAIGN");
            game.Press("PLAY");
            game.Until(() => game.Stage.Scene is MatchScene);
        }

        /// <summary>From the league screen, through a fresh draft, to the intro of its match.</summary>
        public void KickOffLeague(Func<PlayersUse, double>? score = null)
        {
            game.Press("KICK OFF");
            game.Press("GO TO DRAFT");
            if (game.Find<PanelChooseFormation>() is null)
            {
                game.Press("RESTART");
                game.Press("CONFIRM");
            }

            game.Draft(score);
            game.Press("KICK OFF");
            game.Press("SKIP");
            game.Press("TO THE LEAGUE");
            game.Press("KICK OFF");
            game.Until(() => game.Stage.Scene is MatchScene);
        }

        /// <summary>Plays to the summary with random legal choices.</summary>
        /// <param name="watch">Called on every frame.</param>
        public void PlayMatch(Random random, Action? watch = null, double mostSeconds = 600)
        {
            PopupLayer popups = game.Get<PopupLayer>();
            PopupSelectPlayer picker = game.Get<PopupController>().Children.OfType<PopupSelectPlayer>().Single();
            Node action = game.Get<ButtonKickOffMatch>();
            EndMatchSummary end = game.Get<EndMatchController>().Children.OfType<EndMatchSummary>().Single();
            game.Until(
                () =>
                {
                    watch?.Invoke();
                    if (random.Next(6) == 0)
                        PressAnyIn(Asking());

                    return end.Active;
                },
                mostSeconds);

            void PressAnyIn(Node panel)
            {
                List<ButtonScale> choices = [.. game.All<ButtonScale>(panel).Where(game.CanPress)];
                if (choices.Count > 0)
                    game.Tap(game.PointOn(random.Pick(choices)));
            }

            Node Asking()
            {
                if (picker.Active)
                    return picker;
                return popups.Children.Any(popup => popup.Active) ? popups : action;
            }
        }

        /// <summary>From a match's summary back to the menu.</summary>
        public void LeaveMatch()
        {
            game.Press("Next");
            game.Press("CONTINUE");
        }
    }
}
