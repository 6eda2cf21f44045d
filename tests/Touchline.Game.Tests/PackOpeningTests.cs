/*
 * Opens packs the way a player does and reads the outcome from the stage. OpenCardScreen.Grant
 * starts a pack, 1.5 seconds let it arrive, a drag tears it, and the dealt CardPlayerOpenCard
 * nodes are then skipped or timed until CONFIRM. That order matters, since no card exists before
 * the tear. One test needs no pack and deals a single card widget on the bare stage.
 */
namespace Touchline.Game.Tests;

public class PackOpeningTests : GameTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(0.3)]
    [InlineData(1.5)]
    [InlineData(3.5)]
    public void A_skip_at_any_moment_of_a_reveal_turns_each_card_face_up_once_and_leaves_other_tweens_running(double after)
    {
        OpenCardScreen.Grant([2370, Star, .. PlayerRepository.Instance.Get8PlayersUseByOvr(70, 72, 7)]);
        Game.Wait(1.5);
        // A looping tween never ends by itself, so if it has stopped by the end of the test, the
        // skip reached beyond the pack's own tweens.
        Tween elsewhere = Game.Stage.Root.Add(new Node()).RotateTo(360, 1).Loop();
        Game.Drag(new Vector2(-200, 300), new Vector2(200, 300));
        Game.Wait(after);
        Press("SKIP");
        Game.Wait(5);
        Sprite[] backs = [CardArt.PlainBack, CardArt.GoldBack, CardArt.LegendBack];
        // A card counts as face up only if its name is shown and no picture in it is still a back.
        Assert.Equal(
            9,
            Game.All<CardPlayerOpenCard>().Count(card =>
                Game.All<Label>(card).Any(label => label.Text == card.Card.DISPLAYNAME)
                && !Game.All<Picture>(card).Any(picture => backs.Contains(picture.Sprite))));
        Assert.True(elsewhere.IsRunning);
        Press("CONFIRM");
        // One pack of nine must be credited once, however early the skip came.
        Assert.Equal((9, 1), (CardsWon, Counted(DailyTask.OpenPack)));
    }

    // The tear follows the finger and gives way at 300 units across, in either direction.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_pack_tears_open_only_once_it_is_swiped_far_enough_across(int direction)
    {
        OpenCardScreen.Grant(PlayerRepository.Instance.Get8PlayersUseByOvr(70, 72, 3));
        Game.Wait(1.5);
        AssertShows("Swipe across the pack to tear it open");

        // This swipe is 240 units long, 60 short of the limit, so the pack stays shut and goes on
        // asking. The next one, of 320, tears it.
        Game.Drag(new Vector2(direction * -120, 300), new Vector2(direction * 120, 300));
        Game.Wait(2);
        Assert.Null(Game.Find<CardPlayerOpenCard>());
        Assert.Contains("Swipe across the pack to tear it open", Game.Seen());

        Game.Drag(new Vector2(direction * -160, 300), new Vector2(direction * 160, 300));
        Game.Wait(2);
        Assert.NotNull(Game.Find<CardPlayerOpenCard>());
        Assert.DoesNotContain("Swipe across the pack to tear it open", Game.Seen());
    }

    // A legend's light is pale gold, any other's the blue of ratings.
    [Theory]
    [InlineData(2, 1, "none")]
    [InlineData(3, 0, "blue")]
    [InlineData(4, 1, "blue")]
    [InlineData(0, 2, "gold")]
    public void A_legend_and_any_card_from_rarity_three_up_has_a_back_and_a_lit_pack_side_of_its_own(
        int rarity, int series, string light)
    {
        CardPlayerOpenCard widget = Game.Stage.Root.Add(new CardPlayerOpenCard());

        // The series outranks the rarity: a legend (series 2) of rarity 0 gets gold, while series
        // 1 with rarity 2 stays plain.
        widget.InitDataCard(Fixtures.Plain with { ID = 1, RARITY = rarity, SERIES = series });
        widget.DealTo(Vector2.Zero);
        Game.Wait(1);

        Assert.Equal(light != "none", Game.All<Picture>(widget).All(picture => picture.Sprite != CardArt.PlainBack));

        // Once it has landed, only a special card shows its pack side.
        SKColor? side = Game.All<Picture>(widget).SingleOrDefault(picture => picture.Sprite == CardArt.Glow)?.Tint;
        SKColor? expected = light switch
        {
            "blue" => Palette.Rating,
            "gold" => Palette.Gold.Lighter(0.7f),
            _ => null,
        };
        Assert.Equal(expected, side);
    }

    [Theory]
    [InlineData(1, "NEW PLAYER")]
    [InlineData(3, "NEW PLAYERS")]
    public void The_last_panel_of_a_pack_names_its_new_players(int cards, string title)
    {
        OpenCardScreen.Grant(PlayerRepository.Instance.Get8PlayersUseByOvr(70, 72, cards));
        Game.Wait(1.5);
        Game.Drag(new Vector2(-200, 300), new Vector2(200, 300));
        Press("SKIP");
        Game.Wait(3);

        Assert.Contains(title, Game.Seen());
        Assert.Equal(cards, Game.All<CardPlayerOpenCard>().Count());
    }

    // Rows of three, the last one centred too, in the order of the pack and clear of one another.
    [Theory]
    [InlineData(2, new[] { 2 })]
    [InlineData(5, new[] { 3, 2 })]
    [InlineData(9, new[] { 3, 3, 3 })]
    public void The_cards_of_a_pack_are_laid_out_in_centred_rows_that_do_not_overlap(int cards, int[] rows)
    {
        List<int> granted = PlayerRepository.Instance.Get8PlayersUseByOvr(70, 72, cards);
        OpenCardScreen.Grant(granted);
        Game.Wait(1.5);
        Game.Drag(new Vector2(-200, 300), new Vector2(200, 300));
        Press("SKIP");
        Game.Wait(3);

        // The canvas's Y grows upwards, so sorting by its negative reads the top row first, then
        // left to right.
        List<CardPlayerOpenCard> dealt =
            [.. Game.All<CardPlayerOpenCard>().OrderBy(card => -card.CanvasPosition.Y).ThenBy(card => card.CanvasPosition.X)];
        Assert.Equal(granted, dealt.Select(card => card.Card.ID));
        Vector2 size = dealt[0].Extent * dealt[0].Zoom;
        // The rows are centred on a point 60 units above the middle of the cards' parent.
        Vector2 middle = dealt[0].Parent!.CanvasPosition + new Vector2(0, 60);
        // Rounding keeps cards of one row together despite tiny differences in height.
        List<IGrouping<float, Vector2>> lines =
            [.. dealt.Select(card => card.CanvasPosition - middle).GroupBy(place => MathF.Round(place.Y))];
        Assert.Equal(rows, lines.Select(line => line.Count()));
        // Places are relative to the middle, so a centred row's X values cancel out, as the rows'
        // heights do below.
        Assert.All(lines, line => Assert.Equal(0, line.Sum(place => place.X), 1));
        Assert.Equal(0, lines.Sum(line => line.Key), 1);
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.True(pair.First.Key - pair.Second.Key >= size.Y, "The rows overlap."));
        Assert.All(lines, line => Assert.All(
            line.Zip(line.Skip(1)),
            pair => Assert.True(pair.Second.X - pair.First.X >= size.X, "The cards of a row overlap.")));
    }

    [Fact]
    public void Nine_plain_cards_are_dealt_in_two_seconds_and_turned_in_five()
    {
        Game.FrameSeconds = 0.01;
        OpenCardScreen.Grant(PlayerRepository.Instance.Get8PlayersUseByOvr(70, 72, 9));
        Game.Wait(1.5);
        Game.Drag(new Vector2(-200, 300), new Vector2(200, 300));
        // Timing starts with the first card, which leaves out the time that the tear takes.
        Game.Until(() => Game.Find<CardPlayerOpenCard>() is not null);

        // 0.02 s, then eight deals of 0.25 s and nine turns of 0.55 s.
        Game.Wait(6.9);
        // The sum is 0.02 + 2 + 4.95 = 6.97 s, so CONFIRM must be missing at 6.9 s and present at
        // 7 s.
        Assert.False(Game.Shows("CONFIRM"));
        Game.Wait(0.1);
        AssertShows("CONFIRM");
    }
}
