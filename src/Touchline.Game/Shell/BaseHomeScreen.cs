namespace Touchline.Game.Shell;

/// <summary>The base of the five tabs. A tab keeps no state: it is built anew whenever it is opened.</summary>
public abstract class BaseHomeScreen : BaseScreen
{
    protected override void OnCreate()
    {
    }

    protected override void OnStart() => ApplySafeArea();

    protected virtual void ApplySafeArea() => FitSafeArea();
}
