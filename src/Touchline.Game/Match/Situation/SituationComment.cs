/*
 * Holds the fixed sentences from which a feed entry's comment is picked. SituationFacade.OnSpawned
 * chooses a list by situation type and gives it to random.Pick, and the result goes through
 * SetCommentText, which escapes it and wraps it in the entry's colour. Sentences are therefore
 * plain text, with no placeholders, player names or markup. The lists are built once and shared by
 * all entries, and nothing here remembers what was picked, so a sentence can come up again in the
 * same match. DefendChance has no list and shows its title instead.
 */
namespace Touchline.Game.Match;

/// <summary>The commentator's lines.</summary>
public static class SituationComment
{
    /// <summary>
    /// Picked when the duel's entry is made, before the player has pressed the button, so a line
    /// must leave the winner open. SetUiDuel later replaces the heading but not this comment.
    /// </summary>
    public static IReadOnlyList<string> ListDuelMiddleField { get; } =
    [
        "Two players closing in—this will be a tough battle!",
        "Both players rush toward the ball—who will get there first?",
        "A crucial midfield clash is about to unfold!",
        "It’s a 50-50 challenge—this could go either way!",
        "They’re both charging in—expect a fierce contest!",
        "A tense moment in midfield—who has the upper hand?",
        "He steps up to challenge—can he win the ball?",
        "They’re shoulder to shoulder—neither wants to lose!",
        "A big duel coming up—strength and skill will decide this!",
        "It’s all about timing—who will come out with possession?",
    ];

    /// <summary>
    /// Goes with ScoreChance, which is drawn for the home side, so a line may cheer the attacker
    /// but must not tell how the shot ends. A failed chance later overwrites it with "Ball
    /// Blocked".
    /// </summary>
    public static IReadOnlyList<string> ListScoreChanceStart { get; } =
    [
        "This is a huge chance! Can he finish it?",
        "He’s through on goal! This could be it!",
        "Great position! He lines up the shot!",
        "The goal is at his mercy! Can he find the net?",
        "A golden opportunity! He just needs to keep his cool!",
        "He’s one-on-one with the keeper! What a moment!",
        "The ball falls perfectly for him! Can he take advantage?",
        "He pulls the trigger—this could be the breakthrough!",
        "A fantastic setup! Will this be the opening goal?",
        "Time and space for the shot—he has to score!",
    ];

    /// <summary>
    /// The shot is stopped before it reaches the goalkeeper, and no line mentions him; saves are
    /// worded in ListPenaltyKickFail.
    /// </summary>
    public static IReadOnlyList<string> ListScoreChanceFail { get; } =
    [
        "He goes for the shot—blocked by the defender!",
        "What a crucial tackle! That was nearly a goal!",
        "Brilliant defending! He throws himself in the way!",
        "Denied! The defender gets a vital touch!",
        "Just as he was about to shoot—the defender steps in!",
        "A last-ditch block! That could have been dangerous!",
        "So close! But the defender makes a heroic stop!",
        "A golden chance—shut down by outstanding defense!",
        "He pulls the trigger, but the shot is smothered!",
        "The defender sacrifices his body to keep it out!",
    ];

    /// <summary>
    /// Each line has the goalkeeper beat an attacker who was through on goal. Keep that when adding
    /// one, since a block by a defender belongs to ListScoreChanceFail.
    /// </summary>
    public static IReadOnlyList<string> ListPenaltyKickFail { get; } =
    [
        "He’s past the defender—one-on-one with the keeper… SAVED!",
        "Brilliant run, he’s through on goal… but the goalkeeper denies him!",
        "He takes the shot… what a stop by the keeper!",
        "Past the last man, he fires… but the goalkeeper stands tall!",
        "A golden chance… but the keeper pulls off a stunning save!",
        "He’s clear on goal, he shoots… and the keeper gets a hand to it!",
        "He does everything right—except beat the goalkeeper!",
        "One-on-one, this is the moment… but the keeper comes up big!",
        "He rounds the defender, takes aim… and the goalkeeper makes a heroic save!",
        "It looked certain to be a goal… but the keeper had other plans!",
    ];

    /// <summary>
    /// SetRedYellowCard picks from here after the booking, for either side and even when no player
    /// was booked, so the lines say "he" and leave the name to the card shown beside them.
    /// </summary>
    public static IReadOnlyList<string> ListRedCard { get; } =
    [
        "Oh no! The referee goes straight for the red card!",
        "A reckless challenge, and he’s been sent off!",
        "The referee doesn’t hesitate—it's a red card!",
        "That was dangerous… and the ref shows him the red!",
        "He’s in trouble here… and yes, it’s a red card!",
        "A shocking tackle, and he’s off! No complaints there!",
        "The referee reaches into his pocket… and it’s red!",
        "He’s furious, but the decision is made—straight red!",
        "That could cost his team dearly… they’re down to ten men!",
        "A moment of madness, and now he’s heading for an early shower!",
    ];

    /// <summary>
    /// Picked when isRed is false. The same line appears in the unfavourable colour for a home
    /// booking and in the favourable one for an away booking, so its wording should not take sides.
    /// </summary>
    public static IReadOnlyList<string> ListYellowCard { get; } =
    [
        "The referee reaches for his pocket… and it’s a yellow card!",
        "A reckless challenge—no surprise, that’s a yellow!",
        "The referee doesn’t hesitate—yellow card shown!",
        "That was a bit too aggressive, and he goes into the book!",
        "A cynical foul, and the referee has no choice but to caution him!",
        "The defender protests, but the yellow card is out!",
        "Late challenge, and the referee pulls out a yellow!",
        "That tackle was mistimed—yellow card given!",
        "A necessary foul to stop the attack, but he’s booked for it!",
        "He’ll have to be careful now—yellow card for that challenge!",
    ];

    /// <summary>
    /// Used by the entry that KickOff makes when the opening countdown runs out. That entry ends
    /// the countdown branch in Tick, so one match needs one pick.
    /// </summary>
    public static IReadOnlyList<string> ListStartMatch { get; } =
    [
        "And we’re underway! The game has begun!",
        "The referee blows the whistle, and the match kicks off!",
        "Here we go! The battle begins!",
        "The first touch of the game—let’s see how this unfolds!",
        "Kick-off! The crowd is buzzing with anticipation!",
        "The ball is rolling, and the action begins!",
        "We’re off! 90 minutes of football ahead!",
        "The match starts, and both teams look ready for battle!",
        "The whistle sounds, and we’re set for an exciting contest!",
        "Kick-off! Who will take control early on?",
    ];

    /// <summary>
    /// Goes with the entry stamped 45, made the first time the clock reaches that minute.
    /// </summary>
    public static IReadOnlyList<string> ListHalfTime { get; } =
    [
        "The referee blows the whistle—it's half-time!",
        "That’s the end of the first half! Time for a break.",
        "Half-time here! Plenty to talk about in that opening 45 minutes!",
        "The first half comes to a close—what a game so far!",
        "And that’s it for the first half! An intriguing contest so far.",
        "Half-time whistle goes! The teams head to the dressing room.",
        "A fascinating first half comes to an end—what will the second half bring?",
        "The players head off for the break—plenty of action still to come!",
        "An exciting first half is over—now for the managers to make their plans!",
        "Half-time! Time for some tactical adjustments before the second half.",
    ];

    /// <summary>
    /// The pick does not look at the score. The clock is not resumed after this entry's banner, so
    /// the draw adds nothing below it.
    /// </summary>
    public static IReadOnlyList<string> ListFullTime { get; } =
    [
        "The referee blows the final whistle—it's all over!",
        "Full-time! What a match we’ve just witnessed!",
        "That’s it! The game comes to an end after 90 minutes!",
        "The final whistle goes—what a dramatic finish!",
        "Full-time here! A well-fought contest from both sides.",
        "And there it is! The match is over, and the fans erupt!",
        "The referee signals the end of the game—what a performance!",
        "It’s all over! A hard-fought battle comes to an end.",
        "The match concludes—joy for one side, heartbreak for the other!",
        "Full-time whistle blows! A thrilling match from start to finish!",
    ];
}
