namespace Touchline.Data.Tests;

/// <summary>A fresh save of the shipped world, open in a temporary folder.</summary>
public abstract class SaveTest : IDisposable
{
    /// <summary>A catalogue card that a new player does not own.</summary>
    protected const int Star = 2585;

    protected SaveTest() => Save = Open();

    protected static PreferenceStore Store => PreferenceStore.Instance;

    protected static FootballerRepository Collection => FootballerRepository.Instance;

    protected ScratchFolder Folder { get; } = new();

    protected DatabaseManager Save { get; private set; }

    protected string SavePath => Folder[DatabaseManager.SaveFile];

    public void Dispose()
    {
        Save.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected DatabaseManager Open(ShippedContent? content = null) =>
        DatabaseManager.Open(Folder.Root, content ?? ShippedContent.BesideProgram(), new Random(1));

    protected void Reopen(ShippedContent? content = null)
    {
        Save.Dispose();
        Save = Open(content);
    }
}
