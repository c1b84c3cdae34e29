/*
 * Checks that progress survives a restart and that damaged saves cost as little as possible. A rig
 * runs the game with a Diary bound into its container; the tests write or corrupt its save,
 * relaunch and read the Diary back. Its Pages and Locked fields are saved under keys of their own,
 * such as "Diary/Pages", while its record goes under "Diary" through the IManualPersistent
 * methods. The binary store is tested directly, without the Diary.
 */
using Loftwick.Game.Framework;
using Loftwick.Tools;
using R3;

namespace Loftwick.Tests.Framework;

public sealed class SaveTests
{
    private static readonly RigOptions WithDiary = new() { BeforeStart = rig => rig.Container.BindSingleton<Diary>() };

    [Theory]
    [InlineData(SaveService.SaveMethod.Json)]
    [InlineData(SaveService.SaveMethod.Preferences)]
    public void Fields_and_records_survive_a_restart(SaveService.SaveMethod method)
    {
        using var game = GameRig.Start(WithDiary);
        var diary = game.Get<Diary>();
        (diary.Pages, diary.Record) = (["monday"], new DiaryRecord { Moods = { ["monday"] = 2 } });
        diary.Locked.Value = true;
        game.Get<SaveService>().Method = method;

        game.Close();
        game.Relaunch();
        // The relaunched game has its own SaveService, so the method must be chosen again before
        // FinishLoading reads the save.
        game.Get<SaveService>().Method = method;
        game.FinishLoading();

        diary = game.Get<Diary>();
        Assert.Equal(["monday"], diary.Pages);
        Assert.True(diary.Locked.Value);
        Assert.Equal(2, diary.Record!.Moods["monday"]);
        if (method == SaveService.SaveMethod.Json)
            Assert.Equal("""{"Value":true,"HasValue":true}""", game.ReadSave()["Diary/Locked"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"keys":["Diary/Pages"],"values":["[\"mon""")]
    [InlineData("""{"keys":["Diary/Pages","Diary"],"values":["[\"monday\"]"]}""")]
    public void An_unreadable_file_is_kept_and_a_new_game_starts(string damaged)
    {
        using var game = GameRig.Launch(WithDiary);
        // Launch stops short of loading, so the damage is in place before the save is read; the
        // later restart must not make a second backup.
        SafeFile.Write(game.SavePath, damaged);

        game.FinishLoading();
        game.Restart();

        game.ExpectError("Player Progress.txt cannot be read");
        game.AllowErrors("keys");
        Assert.Empty(game.Get<Diary>().Pages);
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Backups(game))));
    }

    [Theory]
    [InlineData("Diary/Pages", "12")]
    [InlineData("Diary/Pages", "null")]
    [InlineData("Diary/Pages", "[null]")]
    [InlineData("Diary", """{"$type":"Loftwick.Tests.Framework.SaveTests+Intruder, Loftwick.Tests"}""")]
    [InlineData("Diary", """{"Extra":{"$type":"Loftwick.Game.Framework.VersionService"}}""")]
    public void A_damaged_entry_costs_only_itself(string key, string value)
    {
        // The sound Locked entry beside the bad one must load, which shows that entries are read
        // independently.
        using var game = GameRig.Start(WithDiary.WithSaved("Diary/Locked", """{"Value":true}""").WithSaved(key, value));

        game.ExpectError(key == "Diary" ? "....in Diary" : $"{key}:{value}");
        game.AllowErrors("Exception");
        var diary = game.Get<Diary>();
        Assert.True(diary.Locked.Value);
        Assert.Empty(diary.Pages);
        Assert.IsType<DiaryRecord>(diary.Record);
        Assert.Null(diary.Record.Extra);
        Assert.Single(Backups(game));
    }

    [Fact]
    public void Cleared_progress_is_not_written_back_on_the_way_out()
    {
        using var game = GameRig.Start();
        // Losing focus writes the save, which gives ClearProgress a file to delete.
        game.Host.LoseKeyboardFocus();
        Assert.True(File.Exists(game.SavePath));

        game.Get<ISaveService>().ClearProgress();
        game.Close();

        Assert.True(game.Host.IsQuitRequested);
        Assert.False(File.Exists(game.SavePath));
    }

    [Fact]
    public void The_binary_store_reads_back_only_the_type_that_was_written()
    {
        using var game = GameRig.Launch();
        var (store, path) = (new BinarySaveProvider(), Path.Combine(game.Folder, "queue"));
        Assert.Null(store.Load<List<string>>(path));

        store.Save(path, new List<string> { "a long first entry", "b" });
        // Shorter than the first list, so leftovers of the older file would show.
        store.Save(path, new List<string> { "c" });

        Assert.Equal(["c"], store.Load<List<string>>(path));
        Assert.Throws<InvalidDataException>(() => store.Load<DiaryRecord>(path));
    }

    /// <summary>
    /// Damaged files are set aside in the save's own folder.
    /// </summary>
    private static string[] Backups(GameRig game) => Directory.GetFiles(Path.GetDirectoryName(game.SavePath)!, "*damaged*");

    private class DiaryRecord
    {
        public Dictionary<string, int> Moods { get; } = [];

        public object? Extra { get; set; }
    }

    /// <summary>
    /// Fits wherever a DiaryRecord is expected, so only a check of the exact type can refuse it.
    /// </summary>
    private sealed class Intruder : DiaryRecord;

    private sealed class Diary : IManualPersistent
    {
        [Persistent] public List<string> Pages = [];
        [Persistent] public ReactiveProperty<bool> Locked = new();

        public DiaryRecord? Record { get; set; }

        public Type SaveType => typeof(DiaryRecord);

        public Task OnSaveLoaded() => Task.CompletedTask;

        /// <summary>
        /// Record is null until LoadSave, LoadDefaults or a test sets it, so one of them must come
        /// first.
        /// </summary>
        public object GetSave() => Record!;

        /// <summary>
        /// The cast accepts subclasses, Intruder included; the refusal has to come earlier.
        /// </summary>
        public void LoadSave(object save) => Record = (DiaryRecord)save;

        public void LoadDefaults() => Record = new DiaryRecord();
    }
}
