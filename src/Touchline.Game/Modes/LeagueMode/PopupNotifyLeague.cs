/*
 * Explains why the league match cannot start and sends the player to the draft. InitDataPopup
 * picks the text by one of the two constants.
 */
using Touchline.Game.Squad;

namespace Touchline.Game.Modes;

/// <summary>Says why the league cannot kick off, and leads to the draft.</summary>
public sealed class PopupNotifyLeague : Popup
{
    public const int Incomplete = 0;
    public const int NoTeam = 1;

    /// <summary>
    /// The constants above are positions in this array, so both must be kept in the same order.
    /// </summary>
    private static readonly string[] ListTxtNoti =
    [
        "Your drafted team is not complete. It needs eleven starters and five substitutes.",
        "Each league match is played by a freshly drafted team.",
    ];

    private readonly Label _text = new("", Styles.Body);

    public PopupNotifyLeague()
        : base("Draft a team", 300) =>
            Body.With(_text.Top(0, 140), Buttons(new ActionButton("GO TO DRAFT", ButtonLook.Main, ClickGotoGamePlan)));

    public void InitDataPopup(int index) => _text.Text = ListTxtNoti[index];

    private void ClickGotoGamePlan()
    {
        Close();
        // A draft screen that is already published is hidden before the draft is shown again.
        if (NewDraftScreen.Instance is not null)
            ScreenManager.Instance.Hide(ScreenManager.DictScreenHome[EHomeScreen.NewDraftScreen]);

        ScreenManager.Instance.ShowScreenByEnum(EHomeScreen.NewDraftScreen);
    }
}
