/*
 * Plays the decisions of a match, chances, duels and penalties, and compares the popup, the
 * verdict, the banner, the feed and the score with one another. Script and Dice.Fix decide which
 * situation and which question come up, while the answers are picked at random.
 * UntilWonTiedAndLost repeats a decision with two nearly equal teams until a win, a tie and a
 * defeat have all been seen. The Choose methods each answer one kind of question and return a
 * Contest, from which the chance test works out whether a penalty or a block must follow. The
 * penalty tests fix ratings and draws instead, so that their percentages are known.
 */
namespace Touchline.Game.Tests;

/// <summary>What a decision shows, what it says, and what the match makes of it must all agree.</summary>
public class DecisionTests : MatchTest
{
    /// <summary>
    /// An ability's index here is the number that ValueOf takes, so the order must match the one in
    /// CloseTeam.
    /// </summary>
    private static readonly string[] Abilities = ["ATT", "TEC", "CRE", "DEF", "STA", "GK"];

    /// <summary>In the order in which the match draws them.</summary>
    public enum Question
    {
        Flank,
        OneOfThree,
        Ability,
        Player,
    }

    /// <summary>
    /// Pairs each question with both sides, as each is worded and judged differently for attack and
    /// defence: 4 x 2 = 8 cases.
    /// </summary>
    public static TheoryData<Question, Side> Chances
    {
        get
        {
            TheoryData<Question, Side> chances = [];
            foreach (Question question in Enum.GetValues<Question>())
            {
                chances.Add(question, Side.Home);
                chances.Add(question, Side.Away);
            }

            return chances;
        }
    }

    /// <summary>
    /// Looked up afresh on each read, because a decision's popup gives way to the penalty's, and a
    /// stored one would be out of date.
    /// </summary>
    private BasePopup Popup => Game.Get<BasePopup>();

    private IconButton Pause => Game.Get<MatchHud>().ButtonPause;

    [Theory]
    [MemberData(nameof(Chances))]
    public void A_chance_goes_to_the_higher_number_and_a_tie_to_the_player(Question question, Side attacker)
    {
        Script(attacker == Side.Home ? OwnChance : TheirChance);
        // Fixes the draw between 0 and 4 to the question's place in the enum, which is why the
        // enum's order matters.
        Dice.Fix(0, 4, (int)question);

        UntilWonTiedAndLost(() =>
        {
            Game.Press(attacker == Side.Home ? "Attack" : "Defend");
            Assert.DoesNotContain("(pause)", Game.Seen(Game.Get<MatchHud>()));
            if (question == Question.Ability)
                Assert.Contains(attacker == Side.Home ? "Beat your marker" : "Stop the attack", Game.Seen(Popup));
            Contest contest = Answer(question, attacker);
            AssertVerdict(contest.IsWon, question is Question.Flank or Question.OneOfThree ? ["You win", "You lose"] : ["Correct", "Wrong"]);

            Game.Until(() => Game.Find<Verdict>() is null);
            // The attack gets through when the player wins while attacking or loses while
            // defending. The penalty's card on the attacker's side must then be one of those who
            // took part; otherwise the popup is gone, the feed tells of a block and the pause
            // button works again.
            if (contest.IsWon == (attacker == Side.Home))
                Assert.Contains(PenaltyCards()[(int)attacker], contest.Players);
            else
                Assert.Equal((null, "Ball Blocked", true), (Game.Find<BasePopup>(), Game.TextsOf(Feed[^1])[2], Game.CanPress(Pause)));

            // Only the player's own blocked chance is told in a banner.
            bool isBlocked = contest.IsWon != (attacker == Side.Home);
            // Watches for a while instead of looking once, since the banner passes, and its
            // absence has to be shown over the same time.
            bool isToldInBanner =
                Game.SeenWithin(1.5, () => Game.All<TextEffect>().Any(banner => Game.Seen(banner).Contains("Ball Blocked")));
            Assert.Equal(isBlocked && attacker == Side.Home, isToldInBanner);
            Assert.Equal("0 - 0", Score);
            return contest.Margin;
        });
    }

    [Fact]
    public void A_duel_goes_to_the_higher_rating_and_gives_its_winner_the_next_chance()
    {
        Script(Duel);

        UntilWonTiedAndLost(() =>
        {
            Game.Press("Kick-Off");
            Game.Wait(1);
            Assert.Contains("Duel in Midfield", Game.Seen(Popup));
            Assert.Contains("Send in a player. The higher rating wins the ball.", Game.Seen(Popup));
            // Until the player has chosen, the opponent's card lies face down: its back is seen
            // and no name that starts with Away.
            Assert.DoesNotContain(Game.Seen(Popup), sight => sight.StartsWith("Away", StringComparison.Ordinal));
            Assert.Contains($"({CardArt.PlainBack.Name})", Game.Seen(Popup));
            // CONFIRM is pressed before any card is chosen. The choice must stay open, with the
            // button in its pale look.
            Press("CHOOSE PLAYER", "CONFIRM");
            PopupSelectPlayer choice = Game.Get<PopupSelectPlayer>();
            ActionButton confirm = Game.All<ActionButton>(choice).Single(button => button.Text == "CONFIRM");
            Assert.Equal(("Who goes for the ball?", ButtonLook.Pale), (Game.Seen(choice)[0], confirm.Look));
            // A click away from the cards must not close the choice, or the cards could not be
            // listed next.
            Game.Click(new Vector2(0, 900));
            List<BaseCardPlayer> offered = [.. Game.All<BaseCardPlayer>(choice)];
            BaseCardPlayer sent = Random.Pick(offered);
            // Another card is pressed first, to show that the choice can be changed and that the
            // glow moves with it.
            Game.Press(offered.First(card => card != sent));
            Game.Press(sent);
            Assert.Equal(ButtonLook.Second, confirm.Look);
            Assert.Equal([sent], Game.All<BaseCardPlayer>(choice).Where(IsLit));
            Game.Press("CONFIRM");
            Game.Until(() => Game.Find<Verdict>() is not null);

            List<BaseCardPlayer> cards = [.. Game.All<BaseCardPlayer>(Popup)];
            // The player's card comes first, so a margin of 0 or more lights it: 70 against 70 is
            // a ball won.
            int margin = RatingOn(cards[0]) - RatingOn(cards[1]);
            Assert.Equal([cards[margin >= 0 ? 0 : 1]], cards.Where(IsLit));
            Assert.Equal(sent.Card, cards[0].Card);
            Assert.StartsWith("Away", cards[1].Card.NAME);
            // The words in the order in which they are checked: popup, banner, feed, the button of
            // the chance that follows, and that chance's entry in the feed.
            string[] told = margin >= 0
                ? ["Ball won", "The Ball is our", "The Ball is ours", "Attack", "Team Goal Chance"]
                : ["Ball lost", "Possession Lost", "Possession Lost", "Defend", "Enemy Goal Chance"];

            Assert.Contains(told[0], Game.TextsOf(Popup));
            Game.Until(() => Game.Find<TextEffect>() is not null);
            Assert.Equal([told[1]], Game.TextsOf(Game.Get<TextEffect>()));
            Assert.Contains(told[2], Game.TextsOf(Feed[^1]));
            Game.Until(() => Game.Pressable(told[3]) is not null);
            Assert.Contains(told[4], Game.TextsOf(Feed[^1]));
            return margin;
        });
    }

    // Our kicker leads their keeper by 10, for which 60 is drawn; theirs leads ours by 5, for which 25 is.
    [Theory]
    [InlineData(Side.Home, 6, "60%", "Goal!", "GOAL!", "1 - 0", SituationType.TeamGoal)]
    [InlineData(Side.Home, 7, "60%", "Missed", "MISSED", "0 - 0", SituationType.TeamMiss)]
    [InlineData(Side.Away, 8, "75%", "Saved!", "SAVED!", "0 - 0", SituationType.EnemyMiss)]
    [InlineData(Side.Away, 9, "75%", "Beaten", "THEY SCORE", "0 - 1", SituationType.EnemyGoal)]
    public void A_penalty_counts_as_it_was_shown_and_for_its_kicker(
        Side side, int ball, string chance, string verdict, string pitchBanner, string score, SituationType entry)
    {
        // The Miss after the chance lets the rest of the match pass without another goal, so the
        // summary at the end can list the penalty's scorer alone.
        Script(side == Side.Home ? OwnChance : TheirChance, Miss);
        KickOffForPenalty();
        Game.Press(side == Side.Home ? "Attack" : "Defend");
        // Backs the home card when attacking and the away card when defending. The first is right
        // and wins our penalty, the second is wrong and lets their attack through, so both cases
        // reach the penalty.
        Game.Press(Game.All<CardInforAbility>(Popup).ElementAt((int)side));
        Game.Until(() => Popup is PenaltyPopupFacade);
        string kicker = PenaltyCards()[(int)side];
        Assert.Equal(side == Side.Home ? "Away0" : "Home0", PenaltyCards()[1 - (int)side]);

        // The percentage is told from the player's side: a drawn 60 is shown as a 60% chance to
        // score, but a drawn 25 for the opponent as a 75% chance to save.
        string[] words = side == Side.Home
            ? ["Team Goal Chance", "Press a ball to place your shot.", "Score Chance"]
            : ["Enemy Goal Chance", "Press a ball to dive for it.", "Save Chance"];
        Game.Wait(2);
        Assert.All(words, word => Assert.Contains(word, Game.Seen(Popup)));

        List<ButtonScale> balls = [.. Game.All<ButtonScale>(Popup)];
        // The cases press the balls on both sides of the border. 60% of twelve is 7.2, cut to 7,
        // so ball 6 is the last right one and 7 the first wrong one; 75% is 9, so 8 saves and 9
        // does not.
        Game.Press(balls[ball]);
        bool isGood = verdict is "Goal!" or "Saved!";
        AssertVerdict(isGood, [verdict, verdict]);
        AssertShows(chance);

        // Of twelve balls, the chance's share are right; they turn green, the rest red, and only the one pressed is marked.
        int right = int.Parse(chance.TrimEnd('%')) * 12 / 100;
        Assert.Equal(
            [.. balls.Index().Select(each => each.Index < right ? Palette.Chemistry : Palette.AwaySide)],
            balls.Select(each => Game.All<Picture>(each).First().Tint));
        // A ball's second visible item is its mark. A ball without one gives null, which is
        // expected of the eleven that were not pressed.
        Assert.Equal(
            [.. balls.Index().Select(each => each.Index == ball ? $"({(isGood ? Trophies.Right : Trophies.Wrong).Name})" : null)],
            balls.Select(each => Game.Seen(each).ElementAtOrDefault(1)));
        Game.Until(() => Game.Seen(Game.Get<PitchController>()).Contains(pitchBanner), mostSeconds: 1.5);
        Game.Until(() => Game.Find<BasePopup>() is null);

        // The chance's entry keeps its comment unless the keeper saved; a miss is told on an entry of its own.
        string before = side == Side.Home ? "a chance" : verdict == "Saved!" ? "Saved by Goalkeeper" : "Enemy Goal Chance";
        string after = score == "0 - 0" ? "a miss" : "Goooall!!!";
        Assert.Equal((before, after), (Said(Feed[^2]), Said(Feed[^1])));
        // A miss or a save has no scorer, so the names must be empty on the feed and in the
        // summary.
        string[] scorers = score == "0 - 0" ? [] : [kicker];
        Assert.Equal((entry, side, score), (Feed[^1].Type, Feed[^1].Side, Score));
        Assert.Equal(scorers, NamesOn(Feed[^1]));
        // The effect names the scorer, or reads Miss Chance when the list is empty and
        // FirstOrDefault falls back to that text.
        Assert.Contains(scorers.FirstOrDefault("Miss Chance"), Game.TextsOf(Game.Get<BaseEffect>()));
        Game.Until(() => IsOver, mostSeconds: 120);
        Assert.Equal(scorers, NamesOn(Game.Get<EndMatchSummary>()));
    }

    /// <summary>
    /// No card has the ID 9999, so another player must step in. The goal has to be credited to the
    /// card shown, Home1, and not to the number that was asked for.
    /// </summary>
    [Fact]
    public void A_penalty_for_an_unknown_kicker_is_credited_to_the_one_who_takes_it()
    {
        KickOffForPenalty();
        Game.Until(() => Feed.Count > 0);

        Game.Get<PopupLayer>().SpawnPenalty(9999, Side.Home);
        // Without shuffling, the right balls come first, so the first one scores.
        Game.Press(Game.All<ButtonScale>(Popup).First());
        Game.Until(() => Score == "1 - 0");

        Assert.Equal(["Home1", "Away0"], PenaltyCards());
        Assert.Equal(["Home1"], NamesOn(Feed[^1]));
    }

    // Every rating and ability is 70 or 71, so that wins, ties and defeats are all common.
    private static DeckData CloseTeam(string name) => Fixtures.Team(name, slot => 70 + (slot % 2), slot => new Ability
    {
        ATTACKING = ValueOf(slot, 0),
        TECHNICAL = ValueOf(slot, 1),
        CREATIVITY = ValueOf(slot, 2),
        DEFENDING = ValueOf(slot, 3),
        STAMINA = ValueOf(slot, 4),
        GOALKEEPER = ValueOf(slot, 5),
    });

    /// <summary>
    /// Neighbouring slots and neighbouring abilities alternate: slot 3 has 70 + (4 % 2) = 70 for
    /// ability 1 and 71 for ability 2. AbilityOn repeats this sum to check what a card shows.
    /// </summary>
    private static int ValueOf(int slot, int ability) => 70 + ((slot + ability) % 2);

    /// <param name="decide">Plays a match's first decision, and returns by how much the player's number was higher.</param>
    private void UntilWonTiedAndLost(Func<int> decide)
    {
        DeckData home = CloseTeam("Home");
        Teams club = Fixtures.Club(CloseTeam("Away"));
        // Holds the signs of the margins, -1, 0 and 1, so three entries mean that defeat, tie and
        // win have all come up.
        HashSet<int> outcomes = [];
        // Plays at least ten matches, even if all three outcomes come early, so that more random
        // answers are tried. A hundred without all three fail the test.
        for (int matches = 0; matches < 10 || outcomes.Count < 3; matches++)
        {
            Assert.True(matches < 100, "One of the three outcomes never came.");
            KickOff(home, club);
            outcomes.Add(Math.Sign(decide()));
        }
    }

    /// <summary>
    /// Each method must be called while its question is open, and returns once the verdict is on
    /// show, with the popup still there for the caller to check.
    /// </summary>
    private Contest Answer(Question question, Side attacker) => question switch
    {
        Question.Flank => ChooseFlank(attacker),
        Question.OneOfThree => ChooseOneOfThree(attacker),
        Question.Ability => ChooseAbility(),
        _ => ChoosePlayer(),
    };

    private Contest ChooseFlank(Side attacker)
    {
        AssertShows(attacker == Side.Home ? "Select Direction Of Attack" : "Select Direction Of Defend");
        AssertShows("Two against two. The higher total rating wins.");
        List<ButtonScale> flanks = [.. Game.All<ButtonScale>(Popup)];
        Assert.Equal(["Left", "Middle", "Right"], flanks.Select(flank => Game.TextsOf(flank).Single()));
        int chosen = Random.Next(flanks.Count);
        Game.Press(flanks[chosen]);
        // Gives the flanks that were not chosen time to fade before their look is checked.
        Game.Wait(1);
        Assert.Equal(
            [.. flanks.Index().Select(flank => flank.Index != chosen)],
            flanks.Select(flank => Game.Seen(flank).All(sight => sight.StartsWith("faint ", StringComparison.Ordinal))));

        // The pitch is lit along the chosen flank alone.
        Shape lit = Assert.Single(Game.All<Shape>(Popup), shape => shape.Closest<Button>() is null && shape.AlphaInTree > 0.01f);
        // Half the lit strip's width on the canvas, measured from its centre to its right edge, so
        // that it can be compared with the flanks' canvas positions.
        float halfWidth = lit.ToCanvas(lit.Extent / 2).X - lit.CanvasPosition.X;
        Assert.Equal(
            [.. flanks.Index().Select(flank => flank.Index == chosen)],
            flanks.Select(flank => Math.Abs(flank.CanvasPosition.X - lit.CanvasPosition.X) < halfWidth));
        Game.Until(() => Game.Find<Verdict>() is not null);

        // Each side has two cards of 70 or 71, so a total lies between 140 and 142. That is why
        // the pattern for a three-character text starting with 1 picks out the totals.
        int own = CardsOf("Home").Sum(RatingOn);
        int theirs = CardsOf("Away").Sum(RatingOn);
        Assert.Equal(["Opponent", $"{theirs}", "You", $"{own}"], Game.TextsOf(Popup).Where(text => text is ['1', _, _] or "You" or "Opponent"));
        Assert.Equal([own >= theirs ? "You win" : "You lose"], Game.TextsOf(Game.Get<Verdict>()));
        // The opponent's mark comes first, as its total does. On a tie the opponent gets the cross
        // and the player the tick.
        Sprite[] marks = own >= theirs ? [Trophies.Wrong, Trophies.Right] : [Trophies.Right, Trophies.Wrong];
        Assert.Equal(marks, Game.All<Picture>(Popup).Select(picture => picture.Sprite).Where(marks.Contains).Take(2));
        Assert.Equal(CardsOf(own >= theirs ? "Home" : "Away"), Game.All<BaseCardPlayer>(Popup).Where(IsLit));
        return new Contest(own - theirs, own >= theirs, NamesOn(Popup));
    }

    private Contest ChooseOneOfThree(Side attacker)
    {
        AssertShows(attacker == Side.Home ? "Choose Your Attacker" : "Choose Your Defender");
        AssertShows("Ratings are hidden. Pick the one you trust: the higher wins.");
        Assert.DoesNotContain(Game.TextsOf(Popup), text => text is "70" or "71");
        Game.Wait(1.5);
        Assert.Equal(3, Game.Seen(Popup).Count(sight => sight == $"({CardArt.PlainBack.Name})"));
        int answer = Random.Next(3);
        // The opponent's card is drawn from three, so fixing that draw before answering tells
        // which Away card will be turned over.
        Dice.Fix(0, 3, answer);
        BaseCardPlayer own = Random.Pick(CardsOf("Home"));
        BaseCardPlayer theirs = CardsOf("Away")[answer];
        Decide(own);

        // The opponent's card comes before the player's in the popup, and these two alone glow.
        Assert.Equal([theirs, own], Game.All<BaseCardPlayer>(Popup).Where(IsLit));
        Assert.DoesNotContain($"({CardArt.PlainBack.Name})", Game.Seen(Popup));
        Assert.All(Game.All<BaseCardPlayer>(Popup), card => Assert.Equal(1, card.AlphaInTree));
        int margin = RatingOn(own) - RatingOn(theirs);
        return new Contest(margin, margin >= 0, [own.Card.NAME, theirs.Card.NAME]);
    }

    private Contest ChooseAbility()
    {
        AssertShows("Pick an ability of your player that is at least as high.");
        // Splitting "To beat DEF 71" gives the ability at index 2 and the value at index 3, which
        // are compared with the Away card's lit rows below.
        string[] toBeat = Game.TextsOf(Popup).Single(text => text.StartsWith("To beat", StringComparison.Ordinal)).Split(' ');
        ActionButton option = Random.Pick([.. Game.All<ActionButton>(Popup)]);
        string ability = option.Text.Split(' ')[0];
        // The player's own value must be hidden until the answer, or the choice would be no test.
        Assert.Equal("?", ShownFor(ability, "Home"));
        IEnumerable<string> options = Game.All<ActionButton>(Popup).Select(other => other.Text.Split(' ')[0]);
        // Each ability on offer lights two labels on the home card, its name and a question mark,
        // so the options are spread into pairs.
        Assert.Equal(options.SelectMany(other => (string[])[other, "?"]), LitOn("Home"));
        Assert.Equal(toBeat[2..], LitOn("Away"));
        Decide(option);

        int own = AbilityOn("Home", ability);
        int theirs = AbilityOn("Away", toBeat[2]);
        // After the answer the button also carries the value, for example "TEC 70", so its text is
        // read again here.
        Assert.Equal(($"{ability} {own}", $"{theirs}"), (option.Text, toBeat[3]));
        Assert.Equal(own >= theirs ? ButtonLook.Green : ButtonLook.Red, option.Look);
        Assert.All(Game.All<ActionButton>(Popup).Where(other => other != option), other => Assert.Equal(ButtonLook.Inactive, other.Look));
        Assert.DoesNotContain(Game.Seen(Popup), sight => sight.StartsWith("To beat", StringComparison.Ordinal));
        return new Contest(own - theirs, own >= theirs, NamesOn(Popup));
    }

    private Contest ChoosePlayer()
    {
        // What is left of the title without its fixed words is the ability being compared.
        string ability = Game.TextsOf(Popup)[0].Replace("Choose player with higher ", "");
        Assert.Equal(("?", "?"), (ShownFor(ability, "Home"), ShownFor(ability, "Away")));
        Assert.Equal([ability, "?"], LitOn("Home"));
        Assert.Equal([ability, "?"], LitOn("Away"));
        bool backsOwn = Random.Next(2) == 0;
        Decide(CardsOf(backsOwn ? "Home" : "Away")[0]);

        int margin = AbilityOn("Home", ability) - AbilityOn("Away", ability);
        // A tie counts for the player's own card. With 70 against 70, backing Home is right and
        // backing Away is wrong. The margin stays home minus away, whichever card was backed.
        return new Contest(margin, backsOwn ? margin >= 0 : margin < 0, NamesOn(Popup));
    }

    // Nothing is shuffled: the first balls are the right ones, and the question is which of two equal cards is higher.
    private void KickOffForPenalty()
    {
        // The order has to be kept before the kick-off, as the tests count on slot 0 in goal,
        // Home1 as the kicker and the right balls in front.
        KeepOrderInShuffles();
        // Each call fixes the draw from one range: 60 from 40 to 70 for our kicker, 25 from 20 to
        // 40 for theirs.
        Dice.Fix(40, 70, 60);
        Dice.Fix(20, 40, 25);
        // Slot 0 is the keeper and gets a defending value, the others an attacking one: 70 - 60 =
        // 10 for our kicker, 55 - 50 = 5 for theirs.
        DeckData home = Fixtures.Team("Home", abilityOf: slot => slot == 0 ? new() { DEFENDING = 50 } : new() { ATTACKING = 70 });
        DeckData away = Fixtures.Team("Away", abilityOf: slot => slot == 0 ? new() { DEFENDING = 60 } : new() { ATTACKING = 55 });
        KickOff(home, Fixtures.Club(away));
    }

    // A good verdict is green with a tick, a bad one red with a cross.
    private void AssertVerdict(bool isGood, string[] words)
    {
        Verdict verdict = Game.Get<Verdict>();
        Assert.Equal([isGood ? words[0] : words[1]], Game.TextsOf(verdict));
        Assert.Equal(isGood ? Skins.Good : Skins.Wrong, verdict.Skin);
        Assert.Contains($"({(isGood ? Trophies.Right : Trophies.Wrong).Name})", Game.Seen(verdict));
    }

    /// <summary>
    /// Returns as soon as the verdict appears, so the callers read the revealed cards before the
    /// popup closes.
    /// </summary>
    private void Decide(Node choice)
    {
        Game.Press(choice);
        Game.Until(() => Game.Find<Verdict>() is not null);
    }

    // An entry's comment, or which list of lines it comes from.
    private string Said(SituationFacade entry)
    {
        // The comment is the third text of an entry. Chances and misses draw theirs from lists, so
        // the list is named instead of the line.
        string comment = Game.TextsOf(entry)[2];
        if (SituationComment.ListScoreChanceStart.Contains(comment))
            return "a chance";
        return SituationComment.ListPenaltyKickFail.Contains(comment) ? "a miss" : comment;
    }

    private List<string> PenaltyCards() => NamesOn(Game.Get<PenaltyPopupFacade>());

    private List<string> NamesOn(Node node) => [.. Game.All<BaseCardPlayer>(node).Select(widget => widget.Card.NAME)];

    /// <summary>
    /// Tells the sides apart by the start of the card's name, and keeps the popup's order, on which
    /// callers that take a card by index rely.
    /// </summary>
    private List<BaseCardPlayer> CardsOf(string team) =>
        [.. Game.All<BaseCardPlayer>(Popup).Where(widget => widget.Card.NAME.StartsWith(team, StringComparison.Ordinal))];

    private bool IsLit(BaseCardPlayer card) => Game.All<Picture>(card).Any(picture => picture.Sprite == CardArt.Glow);

    /// <summary>
    /// The rating is the card's first text. Parsing fails while it is hidden, so this is called
    /// after the reveal.
    /// </summary>
    private int RatingOn(BaseCardPlayer card) => int.Parse(Game.TextsOf(card)[0]);

    // The rows of abilities that a side's card lights for the question, in the side's own colour.
    private List<string> LitOn(string team)
    {
        SKColor light = Colours.Rgb(team == "Home" ? 0x6fe9ffu : 0xff6f6fu);
        // Finds lit rows by the colour of their labels, so a name and its value or question mark
        // come as two entries.
        return [.. Game.All<Label>(CardsOf(team)[0]).Where(label => label.Colour == light).Select(label => label.Text)];
    }

    /// <summary>
    /// A value is the text that follows its ability's name on the card, or "?" while it is hidden.
    /// </summary>
    private string ShownFor(string ability, string team) =>
        Game.TextsOf(CardsOf(team)[0]).SkipWhile(text => text != ability).ElementAt(1);

    /// <summary>The value that a card shows, which must be its own.</summary>
    private int AbilityOn(string team, string ability)
    {
        // The number at the end of the name is the slot: Home3 gives 3.
        int slot = int.Parse(CardsOf(team)[0].Card.NAME[team.Length..]);
        int value = ValueOf(slot, Array.IndexOf(Abilities, ability));
        Assert.Equal($"{value}", ShownFor(ability, team));
        return value;
    }

    /// <param name="Players">Those who took part, one of whom takes any penalty.</param>
    private sealed record Contest(int Margin, bool IsWon, List<string> Players);
}
