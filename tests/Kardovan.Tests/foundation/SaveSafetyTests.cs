/*
 * Checks that a damaged save, a bad backup or a failed write never costs the player a working
 * state. The tests place bytes at the paths of the current and the previous save, load them
 * through PlayerData, and turn the resulting state back into bytes with SaveWriter.Image to
 * compare it. Good is the known image: a state equal to it shows that the previous save was taken.
 * Rejected bytes are looked for beside the save, under the suffix .damaged. Each test first starts
 * or prepares the game through the base class.
 */
namespace Kardovan.Tests.Foundation;

public class SaveSafetyTests : FoundationTest
{
    /// <summary>
    /// Shared by the tests of this class, so it must not be altered in place; tests that damage it
    /// work on a slice or a copy.
    /// </summary>
    static readonly byte[] Good = HandWrittenSave.Bytes();

    [Fact]
    public void A_first_start_writes_the_whole_save_and_a_second_reads_it_back_without_writing()
    {
        Start();
        Assert.Equal(Clock.Now.Date.AddDays(-1), PlayerData.LastDay);
        Assert.Equal(24, SaveImage.Read(File.ReadAllBytes(SaveFile.Path))!.Sections);
        PlayerData.Money = 4321;
        PlayerData.AddTroop(Camp.Allies, "First", 3, 15, 12);
        PlayerData.saveToFile();
        // Taken before the restart. An unchanged previous file afterwards is the evidence that the
        // second start wrote nothing.
        byte[] saved = SaveWriter.Image(), previous = File.ReadAllBytes(SaveFile.PreviousPath);

        Restart();

        Assert.Equal(saved, SaveWriter.Image());
        Assert.Equal(previous, File.ReadAllBytes(SaveFile.PreviousPath));
        Assert.Empty(Scenes.All<MsgDialog>());
    }

    [Fact]
    public void A_save_cut_at_any_length_gives_way_to_the_previous_one()
    {
        Start();
        // Runs from the empty file to one byte short of the whole; the full length is left out
        // because it is valid.
        for (int length = 0; length < Good.Length; length++)
        {
            LoadBesideGoodPrevious(Good[..length]);
            Assert.Equal(Good, SaveWriter.Image());
            Assert.Equal(Good, File.ReadAllBytes(SaveFile.Path));
            Assert.Equal(Good[..length], File.ReadAllBytes(SaveFile.Path + ".damaged"));
        }
    }

    [Fact]
    public void Random_damage_never_throws_and_never_costs_the_previous_save()
    {
        Start();
        // The fixed seed makes a failing trial repeatable. Each trial overwrites one to four
        // bytes, since the upper bound 5 is exclusive, and a new byte may equal the old one.
        var random = new Random(1);
        int refused = 0;
        for (int trial = 0; trial < 2000; trial++)
        {
            byte[] damaged = [.. Good];
            for (int changes = random.Next(1, 5); changes > 0; changes--)
                damaged[random.Next(damaged.Length)] = (byte)random.Next(256);
            // Even and odd trials differ in the stored version, so the damage is loaded under both
            // values.
            Prefs.SetString(SaveFile.VersionPreference, trial % 2 == 0 ? "1.3.0" : "");

            LoadBesideGoodPrevious(damaged);

            refused += File.Exists(SaveFile.Path + ".damaged") ? 1 : 0;
            Assert.Equal(Good, File.ReadAllBytes(SaveFile.PreviousPath));
            Assert.NotNull(SaveImage.Read(SaveWriter.Image()));
            // An accepted save may hold odd values. These calls compute with them and only have to
            // return without throwing, so their results are ignored.
            PlayerData.m_troopDatas.ForEach(troop => troop.nextLevelPrice());
            PlayerData.getGeneralCountByCamp(Camp.Axis);
            PlayerData.cheackTeachUnLockByTime(double.MaxValue, Camp.Both);
        }
        // The upper bound matters too: 2000 refusals would mean that the calls above had only ever
        // run on the good save.
        Assert.InRange(refused, 500, 1999);
    }

    [Theory]
    [InlineData(Language.English, true, "previous save has been loaded")]
    [InlineData(Language.German, false, "Ein neues Spiel")]
    public void The_player_is_told_of_a_damaged_save_once(Language language, bool hasPrevious, string message)
    {
        Start(language);
        File.WriteAllBytes(SaveFile.Path, Good[..30]);
        if (hasPrevious)
            File.WriteAllBytes(SaveFile.PreviousPath, Good);

        // The cut file is written while the game runs, so this restart is the first load to meet
        // it.
        Restart();
        Assert.Single(Game.Labels, label => label.Text.Contains(message));
        Assert.Equal(hasPrevious ? 1000 : 0, PlayerData.Money);

        // The first restart left a readable save, so this one shows no box, and the damaged copy
        // is still the one from before.
        Restart();
        Assert.Empty(Scenes.All<MsgDialog>());
        Assert.Equal(Good[..30], File.ReadAllBytes(SaveFile.Path + ".damaged"));
    }

    /// <summary>
    /// Each row swaps one section of an otherwise valid backup for these bytes. Read as
    /// little-endian integers, the second row names general 99, while SmallTables has only 2 and 5.
    /// </summary>
    [Theory]
    [InlineData(3, "02000000 05000000 00000000 00000000 05000000 00000000 00000000")] // one general twice
    [InlineData(3, "01000000 63000000 00000000 00000000")] // a general that the table lacks
    [InlineData(11, "00000000 00000000 01000000 02")] // a research without its start
    [InlineData(22, "FFFFFF7F")]
    [InlineData(24, "01000000")]
    public void A_bad_backup_changes_nothing(int section, string hex)
    {
        Start();
        // Makes the state differ from a fresh one, so a load that cleared or filled anything
        // before refusing the backup would show in the comparison.
        PlayerData.AddGeneral(2);
        byte[] before = SaveWriter.Image();

        Assert.False(PlayerData.loadFromBackup(HandWrittenSave.Bytes(24, (section, hex))));

        Assert.Equal(before, SaveWriter.Image());
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_shown_once_and_leaves_the_old_file_whole()
    {
        StartWithSave(Good);
        // A folder at this path keeps a file from being written there, which makes both saves
        // below fail.
        Directory.CreateDirectory(SaveFile.Path + ".new");
        Game.Expect("could not be saved");

        PlayerData.Money++;
        PlayerData.saveToFile();
        PlayerData.saveToFile();
        Game.Run(1);

        // Both failures are logged, but the player gets a single box.
        Assert.Equal(2, Game.LogLines.Count(line => line.Contains("could not be saved")));
        Assert.Equal(Good, File.ReadAllBytes(SaveFile.Path));
        Assert.Contains("could not be saved", Assert.Single(Scenes.All<MsgDialog>()).m_Text.Text);
        Game.Tap("btnOk").Run(1);
        Assert.Empty(Scenes.All<MsgDialog>());
    }

    [Fact]
    public void A_table_that_cannot_be_opened_stops_the_start_before_the_save_is_touched()
    {
        Prepare().Expect("cannot be read");
        string table = App.Platform.ContentFolders.Select(folder => Path.Combine(folder, "xmlData/shop.xml")).First(File.Exists);
        // FileShare.None refuses further opens of the table until the method ends, so the lock
        // must be taken after Prepare and before EnterMenu.
        using var locked = File.Open(table, FileMode.Open, FileAccess.Read, FileShare.None);

        EnterMenu();

        Assert.Contains("xmlData/shop", MianCamera.StartUpFault);
        Assert.False(File.Exists(SaveFile.Path));
    }

    static void LoadBesideGoodPrevious(byte[] save)
    {
        // Without this, a copy left by an earlier load would pass for a refusal of the present
        // one.
        File.Delete(SaveFile.Path + ".damaged");
        File.WriteAllBytes(SaveFile.Path, save);
        File.WriteAllBytes(SaveFile.PreviousPath, Good);
        PlayerData.loadFromFile();
    }
}
