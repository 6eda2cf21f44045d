namespace Touchline.Engine.Tests;

/// <summary>An empty stage of 1080 by 1920 units in a window half that size.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest() => Stage.Viewport.Resize(540, 960);

    protected Stage Stage { get; } = new(new Random(1));

    protected Node Root => Stage.Root;

    protected List<string> Log { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Pass(double seconds)
    {
        for (int frames = (int)Math.Round(seconds / 0.05); frames > 0; frames--)
            Stage.Update(0.05);
    }
}
