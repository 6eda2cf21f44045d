namespace Touchline.Engine;

/// <summary>A node that works on every frame while it is active, from its start hook on.</summary>
public interface ITicking
{
    /// <param name="delta">Seconds since the last frame, at most <see cref="Stage.LongestStep"/>.</param>
    void Tick(float delta);
}
