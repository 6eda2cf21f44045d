namespace Touchline.Engine;

/// <summary>Finds sprites by path: at once, or as a load that ends on a later frame, on the main thread.</summary>
/// <param name="find">Returns the sprite at a path, or null when there is none.</param>
public sealed class SpriteLoader(Func<string, Sprite?> find) : Node, ITicking
{
    private readonly Queue<(string Path, string Fallback, Func<bool>? IsCancelled, TaskCompletionSource<Sprite?> Result)> _loads =
        [];

    public static SpriteLoader Instance => Stage.Required<SpriteLoader>();

    public Sprite? Load(string path, string fallback) => find(path) ?? find(fallback);

    /// <returns>The sprite or its fallback; null when there is neither, or when the load was cancelled.</returns>
    public Task<Sprite?> LoadAsync(string path, string fallback, Func<bool>? isCancelled)
    {
        var result = new TaskCompletionSource<Sprite?>();
        _loads.Enqueue((path, fallback, isCancelled, result));
        return result.Task;
    }

    public void Tick(float delta)
    {
        for (int waiting = _loads.Count; waiting > 0; waiting--)
        {
            (string path, string fallback, Func<bool>? isCancelled, TaskCompletionSource<Sprite?> result) = _loads.Dequeue();
            result.SetResult(isCancelled?.Invoke() == true ? null : Load(path, fallback));
        }
    }

    protected override void OnCreate() => Publish(this);
}
