namespace Touchline.Data;

/// <summary>The game's shared vocabulary. The values are stored, so their order must never change.</summary>
public static class EnumManager
{
    /// <summary>A place in a formation. The names are the cards' position texts.</summary>
    public enum ERole
    {
        GK,
        LB,
        CB,
        RB,
        DMF,
        CMF,
        LMF,
        AMF,
        RMF,
        LWF,
        RWF,
        SS,
        CF,
    }

    /// <summary>Where a card sits.</summary>
    public enum EPlayer
    {
        None,
        Pitch,
        Sub,
        Reserve,
    }

    /// <summary>The tabs and overlays of the menu.</summary>
    public enum EHomeScreen
    {
        HomeScreen,
        NewDraftScreen,
        StoreScreen,
        OpenCardScreen,
        SquadlistScreen,
        CareerScreen,
        CampaignScreen,
        DrawScreen,
        GamePlanScreen,
        LeagueScreen,
        TransferScreen,
        DayLoginScreen,
        DailyRewardScreen,
        MissionScreen,
    }

    /// <summary>The groups of the card filter.</summary>
    public enum EFilter
    {
        None,
        Rarity,
        Position,
        Type,
        Series,
    }

    /// <summary>The scenes that have overlays.</summary>
    public enum EScene
    {
        Home,
    }

    /// <summary>The sounds of the interface.</summary>
    public enum ESoundButton
    {
        Click,
        Sell,
        Drag,
        Swap,
        Tap,
        None,
    }

    /// <summary>The sounds of a match.</summary>
    public enum ESoundMatch
    {
        LossSound,
        GoalSound,
        WinSound,
        EndMatch,
        StartMatch,
    }
}
