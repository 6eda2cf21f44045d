/*
 * Checks what reaches the disk and what happens when the disk or its files are at fault. Most
 * tests start from the open save of the base class, close it where they must alter files behind
 * its back, and open it again to see the outcome. A refused opening must name the file or folder
 * concerned and leave existing files as they were.
 */
namespace Touchline.Data.Tests;

public class StorageTests : SaveTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coins_and_cards_reach_the_disk_together_or_not_at_all(bool isCommitted)
    {
        // A fresh save has no coins, so the balance goes to -500.
        FinancePreferConfig.SubtractCoinBudget(500);
        Collection.AddPlayerToFootballerTable(Star);
        if (isCommitted)
            Save.Commit();

        // Closing does not commit, so without the commit above both changes are lost together.
        Reopen();
        Assert.Equal(
            (isCommitted ? -500 : 0, isCommitted), (FinancePreferConfig.LoadCoinBudget(), Collection.IsFootballerIdExist(Star)));
    }

    /// <summary>
    /// The base class already holds this folder open, so one more Open is the second copy.
    /// </summary>
    [Fact]
    public void A_second_running_copy_is_refused() =>
        Assert.Contains($"{Folder.Root} is in use", Assert.Throws<SaveException>(() => Open()).Message);

    [Theory]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("a page scrambled")]
    public void An_unreadable_save_is_named_and_left_untouched(string damage)
    {
        Save.Dispose();
        // Cutting at 40,000 bytes ends inside a 4 KB page, since nine whole pages are 36,864
        // bytes.
        byte[] bytes = damage switch
        {
            "garbage" => "This is no database at all."u8.ToArray(),
            "empty" => [],
            "cut short" => File.ReadAllBytes(SavePath)[..40_000],
            _ => Scrambled(File.ReadAllBytes(SavePath)),
        };
        File.WriteAllBytes(SavePath, bytes);
        Assert.Contains(SavePath, Assert.Throws<SaveException>(() => Open()).Message);
        Assert.Equal(bytes, File.ReadAllBytes(SavePath));
    }

    // What a killed game leaves beside its save belongs to that save, and must not be replayed into a fresh one.
    [Fact]
    public void A_save_deleted_by_hand_starts_afresh_even_with_its_log_left_beside_it()
    {
        FinancePreferConfig.AddCoinBudget(1234);
        Save.Commit();
        string log = SavePath + "-wal";
        // The log has to be read while the save is open, because SQLite folds it into the database
        // and deletes it when the last connection closes.
        byte[] left = File.ReadAllBytes(log);
        Save.Dispose();
        File.Delete(SavePath);
        File.WriteAllBytes(log, left);

        Reopen();

        // The left log holds the 1234 coins, so any other balance than 0 would mean that it was
        // replayed.
        Assert.Equal(0, FinancePreferConfig.LoadCoinBudget());
    }

    [Fact]
    public void A_second_grant_makes_a_copy_whose_rows_go_when_it_is_sold()
    {
        Assert.Equal(Star, Collection.AddPlayerToFootballerTable(Star));
        int copy = Collection.AddPlayerToFootballerTable(Star)!.Value;
        PlayersUse original = PlayerRepository.Instance.GetPlayersUseById(Star)!;
        // A copy is a row of its own that differs from the catalogue card only in its id and its
        // origin.
        Assert.Equal(
            original with { ID = KnownIds.FirstCopy, IDORIGIN = Star }, PlayerRepository.Instance.GetPlayersUseById(copy));
        Assert.NotNull(InformationRepository.Instance.GetInformationById(copy));
        // Copies must stay out of the cards that are picked by rating, or one player's duplicate
        // could be drawn as a new card.
        Assert.DoesNotContain(copy, PlayerRepository.Instance.Get8PlayersUseByOvr(original.OVR, original.OVR, 5000));

        Collection.RemoveFootballer(copy);
        Collection.RemoveFootballer(Star);
        // Both are sold, but only the copy's row is deleted. The catalogue card stays, merely no
        // longer owned.
        Assert.Equal([original], PlayerRepository.Instance.GetListPlayerByIds([Star, copy]));
        Assert.Null(InformationRepository.Instance.GetInformationById(copy));
        Assert.Equal(StarterSquad.CardIds.Order(), Collection.GetListIdFootballer().Order());
    }

    [Fact]
    public void Draft_offers_bind_their_roles_and_leave_out_every_version_of_a_drafted_footballer()
    {
        // The role is passed as a value and not as part of the query, so this text matches no
        // card.
        Assert.Empty(PlayerRepository.Instance.GetRandomPlayerMain(1, [], ["') OR 1=1 --"]));
        List<int> drafted = [];
        for (int pick = 0; pick < 10; pick++)
        {
            List<PlayersUse> offers = PlayerRepository.Instance.GetRandomPlayerMain(1, drafted, ["CB"]);
            Assert.All(offers, offer => Assert.True(offer.POSITION == "CB" && !drafted.Contains(offer.IDORIGIN)));
            // Origins are collected, not ids, so one drafted version rules out the others.
            drafted.AddRange(offers.Select(offer => offer.IDORIGIN));
        }

        Assert.Distinct(drafted);
        // The checks in the loop also pass when there are no offers, so this makes sure that there
        // were some.
        Assert.NotEmpty(drafted);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file()
    {
        var files = new JsonDataService(Folder.Root);
        Assert.True(files.SaveData("/claims.json", new HistoryRewardDaily { StartMonth = 3 }, encrypted: false));
        // A folder that occupies the temporary name makes the next write fail before claims.json
        // is touched.
        Directory.CreateDirectory(Folder["claims.json.new"]);
        Assert.False(files.SaveData("/claims.json", new HistoryRewardDaily { StartMonth = 4 }, encrypted: false));
        Assert.Equal(3, files.LoadData<HistoryRewardDaily>("/claims.json", encrypted: false).StartMonth);
    }

    [Fact]
    public void A_read_only_save_is_refused_by_name_and_nothing_is_left_beside_it()
    {
        Save.Dispose();
        string[] files = Directory.GetFiles(Folder.Root);
        File.SetAttributes(SavePath, FileAttributes.ReadOnly);

        Assert.Contains($"{SavePath} is read-only", Assert.Throws<SaveException>(() => Open()).Message);
        Assert.Equal(files, Directory.GetFiles(Folder.Root));

        // Made writable again, which also shows that the refusal did no lasting harm.
        File.SetAttributes(SavePath, FileAttributes.Normal);
        Reopen();
    }

    [Theory]
    [InlineData("shipped.db")]
    [InlineData("hash.txt")]
    [InlineData("formations/03_3-4-3.layout.json")]
    [InlineData("formations")]
    public void Missing_content_is_named_and_the_save_is_not_blamed(string name)
    {
        var content = new ShippedContent(Folder.CopyIn(Path.GetDirectoryName(Save.Content.DatabasePath)!, "content"));
        // The full path brings the separators into the platform's form, as the message is compared
        // with it as text.
        string missing = Path.GetFullPath(Folder[$"content/{name}"]);
        // Directory.Move also moves single files, so it serves the files and the folder alike.
        Directory.Move(missing, Folder["elsewhere"]);

        string message = Assert.Throws<MissingContentException>(() => Reopen(content)).Message;

        Assert.Contains($"{missing} is missing", message);
        Assert.DoesNotContain(SavePath, message);
    }

    [Fact]
    public void A_full_disk_is_told_apart_from_a_fault_of_the_game_s()
    {
        using var cramped = new SQLite.SQLiteConnection(Folder["cramped.db"]);
        // One page holds only the schema, and a new table needs a page of its own, so creating one
        // fails as on a full disk.
        cramped.ExecuteScalar<int>("PRAGMA max_page_count = 1");

        Exception full = Assert.ThrowsAny<Exception>(() => cramped.Execute("CREATE TABLE Cards (ID)"));
        Exception fault = Assert.ThrowsAny<Exception>(() => cramped.Execute("SELECT nonsense"));

        Assert.StartsWith($"The disk is full, so {SavePath}", SaveException.For(full, SavePath)?.Message);
        // Null means that the error is not the disk's doing and should not be reported as such.
        Assert.Null(SaveException.For(fault, SavePath));
    }

    // A page of 4 KB halfway through the file, far from the preferences that opening reads.
    private static byte[] Scrambled(byte[] save)
    {
        // Integer division rounds down to the start of a page: for 1,000,000 bytes, 500,000 / 4096
        // gives 122, and the page starts at 499,712.
        int page = save.Length / 2 / 4096 * 4096;
        save.AsSpan(page, 4096).Fill(0xA5);
        return save;
    }
}
