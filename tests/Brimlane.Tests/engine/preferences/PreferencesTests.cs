/*
 * Checks how Preferences keeps values in memory and in a text file of "kind key value" lines
 * closed by "end". Tests write or block the file directly, use the getters, setters and Flush,
 * then compare the file's exact text, its neighbours in the folder and the notices logged. Reading
 * happens at first use, so a test must put its file in place before asking for a value. The last
 * test covers DataFolderLock, which claims the folder for one running copy.
 */
namespace Brimlane.Tests;

public class PreferencesTests
{
    static string FilePath => Path.Combine(Host.DataFolder, Preferences.FileName);

    [FreshFact]
    public void A_key_holds_one_kind_and_is_written_on_closing()
    {
        Preferences.SetInt("a key", 3);
        // Replaces the number under the same key, so GetInt finds no int there and returns its
        // default of 7.
        Preferences.SetString("a key", "two\nlines é");
        Preferences.SetFloat("ratio", -1.5f);
        Assert.Equal(7, Preferences.GetInt("a key", 7));

        Host.Close();

        // Spaces and line breaks are escaped because they divide the file's fields and lines; é
        // becomes its two UTF-8 bytes, C3 and A9.
        Assert.Equal("text a%20key two%0Alines%20%C3%A9\nfloat ratio -1.5\nend\n", File.ReadAllText(FilePath));
    }

    [FreshFact]
    public void A_saved_file_reads_back()
    {
        File.WriteAllText(FilePath, "text a%20key two%0Alines%20%C3%A9\nfloat ratio -1.5\ntext empty \nend\n");

        Assert.Equal("two\nlines é", Preferences.GetString("a key"));
        Assert.Equal(-1.5f, Preferences.GetFloat("ratio"));
        // An empty value is still a value: it reads back as "" and not as the default.
        Assert.Equal("", Preferences.GetString("empty", "absent"));
        // Reading a sound file leaves no other file beside it.
        Assert.Single(Directory.GetFiles(Host.DataFolder));
    }

    [FreshFact]
    public void The_frame_that_changes_a_value_has_it_written()
    {
        Preferences.SetInt("cash", 5);

        Frames.Run(1);

        // The write may finish after the frame does, hence the wait. The text is read as soon as
        // the file exists, so the file must appear there complete.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromMinutes(1)));
        Assert.Equal("int cash 5\nend\n", File.ReadAllText(FilePath));
    }

    /// <summary>
    /// Rows without the closing "end" count as damaged even if their lines are readable. In the
    /// second row "int coin 12" has no line break, so it may have been cut short and is dropped. In
    /// the last three a bad line comes first, and the good one after it is still kept.
    /// </summary>
    [FreshTheory]
    [InlineData("", 0)]
    [InlineData("int cash 500\nint coin 12", 500)]
    [InlineData("int cash 500\n", 500)]
    [InlineData("int coin 1x\n\0\u0001\nint cash 500\nend\n", 500)]
    [InlineData("int c%1fin 12\nint cash 500\nend\n", 500)]
    [InlineData("int co\u00E9in 12\nint cash 500\nend\n", 500)]
    public void A_damaged_file_is_set_aside_and_its_whole_lines_are_kept(string text, int cash)
    {
        // The name with number 1 is taken, so the damaged text must go to number 2 and leave the
        // earlier one alone.
        File.WriteAllText(FilePath + ".damaged-1", "an earlier one");
        File.WriteAllText(FilePath, text);

        Assert.Equal(cash, Preferences.GetInt("cash"));
        Assert.False(Preferences.HasKey("coin"));
        Assert.Equal(text, File.ReadAllText(FilePath + ".damaged-2"));
        // Writes a new, complete file from the values that were kept.
        Preferences.Flush();
        Assert.EndsWith("end\n", File.ReadAllText(FilePath));
    }

    [FreshFact]
    public void The_player_is_told_once_how_many_values_a_damaged_file_lost()
    {
        var notices = new List<string>();
        Log.Written += (_, line) => notices.Add(line);
        // Two lines are lost: %zz is not a hexadecimal escape, and the byte E9 followed by "t" is
        // not valid UTF-8.
        File.WriteAllText(FilePath, "int cash 500\nint co%zzin 12\ntext name %E9t%C3%A9\nend\n");

        Assert.Equal(500, Preferences.GetInt("cash"));
        Preferences.Flush();

        Assert.Contains("2 saved values could not be read", Assert.Single(notices));
    }

    [FreshTheory]
    [MemberData(nameof(Obstacles.Kinds), MemberType = typeof(Obstacles))]
    [InlineData("folder", "is a folder, not a file.")]
    public void A_file_that_cannot_be_opened_is_never_read_renamed_or_written(string kind, string reason)
    {
        var notices = new List<string>();
        Log.Written += (_, line) => notices.Add(line);
        Obstacles.Make(kind, FilePath);
        // Records names, link targets, attributes and sizes, so a rename, a new file or a replaced
        // link would show in the second look.
        var before = Obstacles.Describe(Host.DataFolder);

        // The obstacle has to be recognised without opening it: opening a pipe that has no writer
        // would wait for ever.
        Assert.Equal(7, Preferences.GetInt("cash", 7));
        Preferences.SetInt("cash", 5);

        Assert.False(Preferences.Flush());
        Assert.Equal(before, Obstacles.Describe(Host.DataFolder));
        // One notice covers both the failed read and the refused write.
        Assert.StartsWith($"{Preferences.FileName} {reason}", Assert.Single(notices));
    }

    [FreshFact]
    public void A_failed_write_leaves_the_last_good_file_and_is_tried_again()
    {
        var notices = new List<string>();
        Log.Written += (_, line) => notices.Add(line);
        Preferences.SetInt("cash", 1);
        Preferences.Flush();
        // A folder with the name of the temporary file makes the write fail before the good file
        // is touched.
        var obstacle = Directory.CreateDirectory(FilePath + ".new");

        Preferences.SetInt("cash", 2);
        Preferences.Flush();
        Preferences.Flush();
        Assert.Equal("int cash 1\nend\n", File.ReadAllText(FilePath));
        // Two flushes failed, but the player is told once.
        Assert.Single(notices);

        obstacle.Delete();
        // Nothing was set since the failure, so the change to 2 must have stayed pending.
        Preferences.Flush();
        Assert.Equal("int cash 2\nend\n", File.ReadAllText(FilePath));
    }

    [FreshFact]
    public void A_data_folder_serves_one_copy_at_a_time_and_must_be_writable()
    {
        using (DataFolderLock.Acquire(Host.DataFolder))
        {
            var held = Assert.Throws<RefusalException>(() => DataFolderLock.Acquire(Host.DataFolder));
            Assert.StartsWith("Another running copy", held.Message);

            // A player who clears out the folder while the game runs takes away the file, not the claim.
            File.Delete(Path.Combine(Host.DataFolder, ".lock"));
            var again = Assert.Throws<RefusalException>(() => DataFolderLock.Acquire(Host.DataFolder));
            Assert.Equal(held.Refusal, again.Refusal);
        }

        // Succeeds because the claim above was released, and leaves a .lock file, which the next
        // path needs.
        DataFolderLock.Acquire(Host.DataFolder).Dispose();
        var before = Directory.GetFileSystemEntries(Host.DataFolder);
        // No folder can be made beneath a file, so this path must be refused.
        var underAFile = Path.Combine(Host.DataFolder, ".lock", "saves");
        // A name of 300 characters is over the usual limit of 255, but its parent "made" could be
        // created. The comparison below shows that it is not left behind.
        var nameTooLong = Path.Combine(Host.DataFolder, "made", new string('n', 300));
        Assert.All([underAFile, nameTooLong], folder => Assert.Contains(
            "be written", Assert.Throws<RefusalException>(() => DataFolderLock.Acquire(folder)).Message));
        Assert.Equal(before, Directory.GetFileSystemEntries(Host.DataFolder));

        File.Delete(Path.Combine(Host.DataFolder, ".lock"));
        Directory.CreateDirectory(Path.Combine(Host.DataFolder, ".lock"));
        var lockFolder = Assert.Throws<RefusalException>(() => DataFolderLock.Acquire(Host.DataFolder)).Refusal;
        Assert.Contains("a folder named .lock", lockFolder.Reason);
    }
}
