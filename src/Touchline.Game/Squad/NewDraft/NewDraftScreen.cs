namespace Touchline.Game.Squad;

/// <summary>Where a team is drafted for one league match.</summary>
public sealed class NewDraftScreen : BaseScreen
{
    public NewDraftScreen()
    {
        var draft = new NewDraftController();
        this.With(new Backdrop(), draft, draft.Ui);
    }

    public static NewDraftScreen? Instance => Stage.Published<NewDraftScreen>();

    protected override void OnCreate()
    {
        base.OnCreate();
        Publish(this);
    }
}
