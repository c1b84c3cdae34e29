/*
 * Follows a save through writing, damage and loading, with a small Diary service bound into the
 * game next to the real ones. Damage is tried at three depths: a file that cannot be read, keys
 * that are missing or repeated, and a single bad entry. In each case the tests ask what was
 * loaded, what was logged and whether the old file was kept aside. A larger sample save goes
 * through SaveTrial, and the last tests cover refused writes, cleared progress and the binary
 * store.
 */
using System.Text;
using Loftwick.Game.Framework;
using Loftwick.Tools;
using R3;

namespace Loftwick.Tests.Framework;

/// <summary>The save file: round trips, damage and refused writes.</summary>
public sealed class SaveTests
{
    /// <summary>
    /// Bound before the start, so that the diary takes part in loading and saving like any other
    /// service.
    /// </summary>
    private static readonly RigOptions WithDiary = new() { BeforeStart = rig => rig.Container.BindSingleton<Diary>() };
    /// <summary>
    /// Created on first use and then shared by all cases, which edit copies of its text and leave
    /// the bytes alone.
    /// </summary>
    private static readonly Lazy<SampleSave> LateSave = new(SampleSave.Create);

    [Theory]
    [InlineData(SaveService.SaveMethod.Json)]
    [InlineData(SaveService.SaveMethod.Preferences)]
    public void Fields_and_records_survive_a_restart(SaveService.SaveMethod method)
    {
        using var game = GameRig.Start(WithDiary);
        var diary = game.Get<Diary>();
        (diary.Pages, diary.Record) = (["monday"], new DiaryRecord { Moods = { ["monday"] = 2 } });
        diary.Locked.Value = true;
        game.Get<SaveService>()._saveMethod = method;

        game.Close();
        game.Relaunch();
        // The relaunched game has a new save service, so the method is set again, and before
        // loading finishes, or it would look in the wrong store.
        game.Get<SaveService>()._saveMethod = method;
        game.FinishLoading();

        // Fetched anew: the old diary belongs to the closed game and would hold its values without
        // any loading.
        diary = game.Get<Diary>();
        Assert.Equal(["monday"], diary.Pages);
        Assert.True(diary.Locked.Value);
        Assert.Equal(2, diary.Record!.Moods["monday"]);
        if (method == SaveService.SaveMethod.Json)
            Assert.Equal("""{"Value":true,"HasValue":true}""", game.ReadSave()["Diary/Locked"]);
    }

    /// <summary>
    /// The last three cases are a value cut off in the middle, two keys with only one value, and a
    /// "keys" member that appears twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"keys":["Diary/Pages"],"values":["[\"mon""")]
    [InlineData("""{"keys":["Diary/Pages","Diary"],"values":["[\"monday\"]"]}""")]
    [InlineData("""{"keys":["Diary/Pages"],"values":["[\"monday\"]"],"keys":["Diary/Pages"]}""")]
    public void An_unreadable_file_is_kept_and_a_new_game_starts(string damaged)
    {
        using var game = GameRig.Launch(WithDiary);
        // The game is only launched, not yet loaded, so the file is in place before it is read.
        SafeFile.Write(game.SavePath, damaged);

        game.FinishLoading();
        game.Restart();

        game.ExpectError("Player Progress.txt cannot be read");
        game.ExpectError($"The damaged save {game.SavePath} is kept as {Path.ChangeExtension(game.SavePath, "damaged-1.txt")}");
        game.AllowErrors("keys");
        Assert.Empty(game.Get<Diary>().Pages);
        // One copy with the exact text, even after the restart: the new game's own save is not
        // taken for damage.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(game.SaveBackups())));
    }

    /// <summary>
    /// Two different values for one key leave no way to choose, so neither is used and the pages
    /// stay empty. The same value twice is used once, and a value without a key is passed over
    /// while the rest loads. All three still count as damage and are kept aside.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":["Diary/Pages","Diary/Locked","Diary/Pages"],"values":["[\"monday\"]","{\"Value\":true,\"HasValue\":true}","[\"sunday\"]"]}""", "Diary/Pages more than one value", null)]
    [InlineData("""{"keys":["Diary/Pages","Diary/Pages"],"values":["[\"monday\"]","[\"monday\"]"]}""", "Diary/Pages more than once", "monday")]
    [InlineData("""{"keys":[null,"Diary/Pages"],"values":["[\"sunday\"]","[\"monday\"]"]}""", "without a key", "monday")]
    public void A_missing_or_repeated_key_makes_the_save_damaged(string damaged, string complaint, string? page)
    {
        using var game = GameRig.Launch(WithDiary);
        SafeFile.Write(game.SavePath, damaged);

        game.FinishLoading();
        game.Restart();

        game.ExpectError(complaint);
        game.ExpectError($"The damaged save {game.SavePath} is kept as");
        Assert.Equal(page is null ? [] : [page], game.Get<Diary>().Pages);
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(game.SaveBackups())));
    }

    /// <summary>Such a key is no damage. Only the store of the other build, which may share the folder, is carried.</summary>
    [Theory]
    [InlineData("Elsewhere/_notes", false)]
    [InlineData("Diary/_lostField", false)]
    [InlineData("EditorIapService/_boughtProduct", true)]
    [InlineData("EditorIapService/_laterField", true)]
    public void An_entry_that_no_service_asks_for_disappears_at_the_next_save(string key, bool isCarried)
    {
        // The uneven spacing is deliberate: a carried entry must come back character for
        // character, not parsed and written again.
        const string text = """{ "spaced" : [1, 2] }""";
        using var game = GameRig.Start(WithDiary.WithSaved(key, text));

        game.Restart();
        game.Close();

        Assert.Equal(isCarried ? text : null, game.ReadSave().GetValueOrDefault(key));
        Assert.Empty(game.SaveBackups());
    }

    /// <summary>
    /// The entries are a wrong type, a null, a null within a list, two that name a class of their
    /// own through "$type", and a repeated member.
    /// </summary>
    [Theory]
    [InlineData("Diary/Pages", "12")]
    [InlineData("Diary/Pages", "null")]
    [InlineData("Diary/Pages", "[null]")]
    [InlineData("Diary", """{"$type":"Loftwick.Tests.Framework.SaveTests+Intruder, Loftwick.Tests"}""")]
    [InlineData("Diary", """{"Extra":{"$type":"Loftwick.Game.Framework.VersionService"}}""")]
    [InlineData("Diary", """{"Moods":{"monday":1,"monday":2}}""")]
    public void A_damaged_entry_costs_only_itself(string key, string value)
    {
        // Locked is the healthy neighbour that has to survive, and it loads even without its
        // "HasValue" member.
        using var game = GameRig.Start(WithDiary.WithSaved("Diary/Locked", """{"Value":true}""").WithSaved(key, value));

        game.ExpectError(key == "Diary" ? "....in Diary" : $"{key}:{value}");
        game.AllowErrors("Exception");
        var diary = game.Get<Diary>();
        Assert.True(diary.Locked.Value);
        Assert.Empty(diary.Pages);
        // IsType demands the exact class, so an Intruder would fail here although it derives from
        // DiaryRecord.
        Assert.IsType<DiaryRecord>(diary.Record);
        Assert.Null(diary.Record.Extra);

        game.Close();
        Assert.Single(game.SaveBackups());
    }

    /// <summary>
    /// Where a replacement ends in "was", the new value takes the member's place and the old one
    /// moves to an unknown member, which keeps the JSON well formed. A renamed money entry and a
    /// date moved to the year 1023 do not lead to a backup; the other edits do.
    /// </summary>
    [Theory]
    [InlineData("", "", false)]
    [InlineData("\"Respect\":", "\"Respect\":-", true)]
    [InlineData("\"Respect\":", "\"Respact\":", true)]
    [InlineData("\"_current\":", "\"_current\":\"NaN\",\"was\":", true)]
    [InlineData("[{\"ID\":", "[{\"ID\":null,\"was\":", true)]
    [InlineData("\"HealthBooster\":", "\"HealthBooster\":null,\"was\":", true)]
    [InlineData("\"Charges\":", "\"Charges\":2147483647,\"was\":", true)]
    [InlineData("\"Gender\":2", "\"Gender\":9", true)]
    [InlineData("\"Type\":\"Money", "\"Type\":\"Honey", true)]
    [InlineData("\"18\"", "\"81\"", true)]
    [InlineData("MoneyService/_money", "MoneyService/_honey", false)]
    [InlineData("\"2023-", "\"1023-", false)]
    public void A_late_game_save_plays_on_and_is_kept_if_any_of_it_was_dropped(string from, string to, bool isKept)
    {
        var text = Encoding.UTF8.GetString(LateSave.Value.Bytes);
        // Entries are JSON text inside JSON strings, so their quotes stand escaped in the file and
        // the patterns have to be escaped alike.
        var edited = from == "" ? text : text.Replace(from.Replace("\"", "\\\""), to.Replace("\"", "\\\""));
        // Guards the cases themselves: a pattern that no longer occurs in the sample would
        // otherwise test an unchanged save.
        Assert.Equal(from == "", edited == text);

        var outcome = SaveTrial.Run(Encoding.UTF8.GetBytes(edited), LateSave.Value.ClosedUtc);

        Assert.Equal((null, isKept), outcome);
    }

    /// <summary>
    /// Kiritimati, at UTC+14, is often a calendar day ahead of Berlin, so local dates would show up
    /// as differences.
    /// </summary>
    [Theory]
    [InlineData("Europe/Berlin")]
    [InlineData("Pacific/Kiritimati")]
    public void A_late_game_save_read_in_another_zone_is_not_kept_aside(string zone)
    {
        using var elsewhere = LocalZone.Use(zone);

        var outcome = SaveTrial.Run(LateSave.Value.Bytes, LateSave.Value.ClosedUtc);

        Assert.Equal((null, false), outcome);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_logged_and_leaves_the_old_one()
    {
        using var game = GameRig.Start();
        // Restarting first makes sure that there is an old save to lose.
        game.Restart();
        var saved = File.ReadAllText(game.SavePath);
        SafeFile.FailsWriting = path => path == game.SavePath;

        // The failure comes back as false and a logged error, not as an exception.
        Assert.False(game.Get<ISaveService>().SaveIfAllowed());

        game.ExpectError("No space left");
        Assert.Equal(saved, File.ReadAllText(game.SavePath));
    }

    [Theory]
    [InlineData(SaveService.SaveMethod.Json)]
    [InlineData(SaveService.SaveMethod.Preferences)]
    public void Cleared_progress_is_not_written_back_on_the_way_out(SaveService.SaveMethod method)
    {
        const string moneyKey = "MoneyService/_money";
        using var game = GameRig.Start();
        var save = game.Get<SaveService>();
        save._saveMethod = method;
        Preferences.SetString("unrelated", "setting");
        game.Host.LoseKeyboardFocus();
        var isJson = method == SaveService.SaveMethod.Json;
        // Exactly one store holds the save now; without this, finding both empty at the end would
        // prove nothing.
        Assert.Equal((isJson, !isJson), (File.Exists(game.SavePath), Preferences.HasKey(moneyKey)));

        save.ClearProgress();
        // Closing would normally save, which must not bring the cleared progress back.
        game.Close();

        Assert.True(game.Host.IsQuitRequested);
        Assert.False(File.Exists(game.SavePath) || Preferences.HasKey(moneyKey));

        // The preferences go whole, not only the save's keys.
        Assert.Equal(isJson, Preferences.HasKey("unrelated"));
    }

    [Fact]
    public void The_binary_store_reads_back_only_the_type_that_was_written_and_names_no_member_twice()
    {
        using var game = GameRig.Launch();
        var (store, path) = (new BinarySaveProvider(), Path.Combine(game.Folder, "queue"));
        Assert.Null(store.Load<List<string>>(path));

        store.Save(path, new List<string> { "a long first entry", "b" });
        // The second list is shorter than the first, so remains of the first would show up when
        // reading.
        store.Save(path, new List<string> { "c" });

        Assert.Equal(["c"], store.Load<List<string>>(path));
        Assert.Throws<InvalidDataException>(() => store.Load<DiaryRecord>(path));

        // Writes the store's format by hand: the type name, then the JSON. The name is right, so
        // the refusal below comes from the repeated "Extra".
        using (var writer = new BinaryWriter(File.Create(path), Encoding.UTF8))
        {
            writer.Write(typeof(DiaryRecord).ToString());
            writer.Write("""{"Moods":{},"Extra":null,"Extra":1}""");
        }

        Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() => store.Load<DiaryRecord>(path));
    }

    private class DiaryRecord
    {
        public Dictionary<string, int> Moods { get; } = [];

        /// <summary>
        /// Typed as object, so it is the place where a "$type" in the save could ask for any class.
        /// </summary>
        public object? Extra { get; set; }
    }

    private sealed class Intruder : DiaryRecord;

    /// <summary>
    /// Uses both ways to persist: each marked field has an entry of its own, such as "Diary/Pages",
    /// while the record goes through the interface into the single entry "Diary". A damaged entry
    /// of one kind can thus be told from the other.
    /// </summary>
    private sealed class Diary : IManualPersistent
    {
        [Persistent] public List<string> Pages = [];
        [Persistent] public ReactiveProperty<bool> Locked = new();

        /// <summary>
        /// Null until LoadSave or LoadDefaults has run, so GetSave must not be called before
        /// loading.
        /// </summary>
        public DiaryRecord? Record { get; set; }

        public Type SaveType => typeof(DiaryRecord);

        public Task OnSaveLoaded() => Task.CompletedTask;

        public object GetSave() => Record!;

        public void LoadSave(object save) => Record = (DiaryRecord)save;

        /// <summary>
        /// Supplies the empty record that tests find after a damaged "Diary" entry.
        /// </summary>
        public void LoadDefaults() => Record = new DiaryRecord();
    }
}
