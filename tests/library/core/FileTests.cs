/*
 * Checks file storage, its two on-disk forms and the small serializable values kept in it. Most
 * tests write through VqFile, or put damaged content in place directly, and then read back through
 * the library. The two shared locations differ in form: Text holds plain text or JSON, Bytes the
 * binary form. PathOf gives the real path when a test has to look at or spoil the file itself.
 * Some failures throw, others return false or null, and the tests fix which call does which.
 */
using Loftwick.Engine.Assets;
using Loftwick.Engine.Rendering;
using Loftwick.Library;
using Stored = Loftwick.Library.SerializableDictionary<string, string>;

namespace Loftwick.Tests.Library;

/// <summary>The library's file helpers and preferences.</summary>
public sealed class FileTests : LibraryFixture
{
    /// <summary>
    /// The exact file expected for the text hi, in hex. The damage cases below find their pieces in
    /// it by text, so a change here must keep those pieces matching.
    /// </summary>
    private const string Hi = "00" + "01000000FFFFFFFF0100000000000000" + "06" + "01000000" + "026869" + "0B";

    private static readonly VqFile.RelativeLocation Text = new("Game Save/Slot", "Progress");
    private static readonly VqFile.RelativeLocation Bytes = new("Game Save", "Progress", asBytes: true);

    [Fact]
    public void A_save_is_one_file_that_survives_a_failed_write()
    {
        // A file that does not exist yet is reported as false, not as an exception.
        Assert.False(VqFile.Load.FromPersistentPath.JsonTry<Stored>(Text, out _));
        Assert.True(VqFile.Save.ToPersistentPath.JsonTry(new Stored { ["a"] = "1" }, Text));
        Assert.Equal(["Progress"], VqFile.Explorer.GetFileNamesFromPersistentFolder(Text.FolderName));

        // Makes writes to this one path fail, so the second save is interrupted while the first is
        // on disk.
        SafeFile.FailsWriting = path => path == PathOf(Text);
        Assert.False(VqFile.Save.ToPersistentPath.JsonTry(new Stored { ["a"] = "2" }, Text));
        ExpectErrors("Progress");

        // The value is still 1: a failed save must leave the earlier content whole.
        Assert.Equal("""{"keys":["a"],"values":["1"]}""", File.ReadAllText(PathOf(Text)));
        Assert.True(VqFile.Delete.InPersistentFolder.FileTry(Text));
        // The file is gone after the first call, so a second delete reports false.
        Assert.False(VqFile.Delete.InPersistentFolder.FileTry(Text));
    }

    /// <summary>
    /// A repeated key keeps its first value and a null key is skipped, so the other pairs load.
    /// When the counts differ, pairs cannot be matched and nothing is loaded. A null list counts as
    /// 0 entries.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":["a","a","b"],"values":["1","2","3"]}""", "1,3", "repeated key")]
    [InlineData("""{"keys":[null,"b"],"values":["1","3"]}""", "3", "missing")]
    [InlineData("""{"keys":["a","b","c"],"values":["1","2"]}""", "", "there are 3 keys and 2 values")]
    [InlineData("""{"keys":null,"values":["1"]}""", "", "there are 0 keys and 1 values")]
    public void A_damaged_dictionary_loads_what_it_can(string json, string values, string error)
    {
        VqFile.Save.ToPersistentPath.String(Text, json);
        // Loading still returns true for damaged pairs; the damage shows only in the log and in
        // what is left out.
        Assert.True(VqFile.Load.FromPersistentPath.JsonTry<Stored>(Text, out var loaded));
        Assert.Equal(values, string.Join(',', loaded.Values));
        ExpectErrors(error);
    }

    [Fact]
    public void A_file_without_valid_json_is_never_a_success()
    {
        VqFile.Save.ToPersistentPath.String(Text, "");
        // An empty file throws here, whereas the cut-off JSON below makes TryOverrideFromJson
        // return false.
        Assert.ThrowsAny<Exception>(() => VqFile.Load.FromPersistentPath.JsonTry<Stored>(Text, out _));

        SerializableTimeSpan span = TimeSpan.FromTicks(1);
        VqFile.Save.ToPersistentPath.String(Text, """{"_ticks":""");
        Assert.False(VqFile.Load.FromPersistentPath.TryOverrideFromJson(Text, ref span));
        ExpectErrors("");

        VqFile.Save.ToPersistentPath.String(Text, """{"_ticks":7}""");
        Assert.True(VqFile.Load.FromPersistentPath.TryOverrideFromJson(Text, ref span));
        // The 7 from the file replaces the single tick that span held before.
        Assert.Equal(7, span.Value.Ticks);
    }

    /// <summary>
    /// The cases climb out with parent steps or start from an absolute path, once through the
    /// folder and once through the file name.
    /// </summary>
    [Theory]
    [InlineData("Game Save", "../../x")]
    [InlineData("..", "x")]
    [InlineData("/tmp", "x")]
    [InlineData("Game Save", "/tmp/x")]
    public void Names_cannot_leave_their_root(string folder, string file)
    {
        // The rule is checked on each entry point separately, because saving, loading, deleting
        // and the asset folders are separate calls.
        Assert.Throws<ArgumentException>(() => VqFile.Save.ToPersistentPath.String(folder, file, "text"));
        Assert.Throws<ArgumentException>(() => VqFile.Load.FromPersistentPath.String(folder, file));
        Assert.Throws<ArgumentException>(() => VqFile.Delete.InPersistentFolder.FileTry(folder, file));
        Assert.Throws<ArgumentException>(() => VqFile.Save.ToAssets(folder, file, "text"));
        Assert.Throws<ArgumentException>(() => VqFile.Save.ToResources("", folder, file, "text"));
        Assert.Throws<ArgumentException>(() => VqFile.Save.TextureOutsideAssetsFolder(folder, file, ".png", new Texture(1, 1)));
    }

    [Fact]
    public void The_binary_form_holds_one_string()
    {
        VqFile.Save.ToPersistentPath.String(Bytes, "hi");
        Assert.Equal(Hi, Convert.ToHexString(File.ReadAllBytes(PathOf(Bytes))));

        // A resource built from the same bytes must read the same, so the binary form does not
        // depend on where it is stored.
        Resources.Register("Greetings/Hi", () => new TextAsset(Convert.FromHexString(Hi)));
        Assert.Equal("hi", VqFile.Load.FromResources("Greetings", "Hi", asBytes: true));

        // In UTF-8 the long text takes 200 × 2 + 4 = 404 bytes, more than a single byte can count,
        // and it ends in a surrogate pair.
        foreach (var text in new[] { "", new string('é', 200) + "😀" })
        {
            VqFile.Save.ToPersistentPath.String(Bytes, text);
            Assert.Equal(text, VqFile.Load.FromPersistentPath.String(Bytes));
        }
    }

    /// <summary>
    /// The first case puts a false length before the text, the second changes the byte that opens
    /// the root record, and the third cuts the file so that one character remains where two are
    /// announced.
    /// </summary>
    [Theory]
    [InlineData("026869", "FFFFFFFF076869")]
    [InlineData("0601000000", "0501000000")]
    [InlineData("68690B", "68")]
    public void A_binary_file_with_a_false_length_or_another_root_is_an_error(string part, string damaged)
    {
        SafeFile.Write(PathOf(Bytes), Convert.FromHexString(Hi.Replace(part, damaged)));
        Assert.Throws<InvalidDataException>(() => VqFile.Load.FromPersistentPath.String(Bytes));
        // The same damaged file gives null here instead of an exception.
        Assert.Null(VqFile.Load.InternalAsString(PathOf(Bytes), asBytes: true));
    }

    [Fact]
    public void Folders_list_names_without_their_last_extension_and_only_the_persistent_folder_takes_json()
    {
        var folder = Path.Combine(App.PersistentPath, "Shots");
        Directory.CreateDirectory(Path.Combine(folder, "Old"));
        File.WriteAllText(Path.Combine(folder, "day.1.png"), "");
        File.WriteAllText(Path.Combine(folder, ".hidden"), "");
        // Only the last extension goes, so day.1.png becomes day.1. A name that starts with its
        // only dot is kept whole, or it would be empty.
        Assert.Equal([".hidden", "day.1"], VqFile.Explorer.GetFileNamesFromPersistentFolder("Shots"));
        // A folder that does not exist lists as empty.
        Assert.Equal([["Old"], []], [VqFile.Explorer.GetFolderNamesFromPersistentFolder("Shots"), VqFile.Explorer.GetFolderNamesFrom(folder + "/Gone")]);

        var resource = new VqFile.Location(VqFile.LocationEnum.Resources, "Shots", "day");
        object? target = new Stored();
        Assert.Equal((false, false), (resource.TrySaveJson(new Stored()), resource.TryOverrideFromJson(ref target)));
        // A refused load must leave the caller's object in place.
        Assert.NotNull(target);
        Assert.False(File.Exists(Path.Combine(folder, "day.txt")));
        ExpectErrors("Case [Resources] for [LocationEnum] is not implemented for Try Save Json", "not implemented for Try Load Json");
    }

    [Fact]
    public void An_unset_time_is_logged_on_every_read_and_counts_as_now_or_zero()
    {
        // Far from universal time, where a local time in place of the instant would be fourteen hours off.
        using var zone = LocalZone.Use("Pacific/Kiritimati");
        var date = default(SerializableDateTime);
        Assert.Equal((false, Time.UtcNow), (date.IsSet, date.Value));
        date.Value = new DateTime(2026, 12, 24, 18, 0, 0);
        Assert.Equal((true, new DateTime(2026, 12, 24, 18, 0, 0)), (date.IsSet, (DateTime)date));

        SerializableTimeSpan ten = TimeSpan.FromSeconds(10);
        Assert.Equal(TimeSpan.FromSeconds(15), (ten + TimeSpan.FromSeconds(5)).Value);
        // The unset span counts as zero, so the result is 0 - 5 = -5 seconds, and the result
        // itself is set.
        var later = default(SerializableTimeSpan) - TimeSpan.FromSeconds(5);
        Assert.Equal((true, TimeSpan.FromSeconds(-5)), (later.IsSet, later.Value));

        // A damaged record may hold ticks that no date has.
        Assert.Equal(Time.UtcNow, RecordJson.FromJson<SerializableDateTime>("""{"_isSet":true,"_ticks":-1}""").Value);
        // One error for each fallback: the unset date, the unset span in the subtraction, and the
        // record with -1 ticks. The span logs the same words as the date.
        ExpectErrors("Trying to get invalid Date Time", "Trying to get invalid Date Time", "Trying to get invalid Date Time");
    }

    [Fact]
    public void A_preference_keeps_its_default_until_a_value_is_stored()
    {
        var flag = new Preference_Bool("flag", true);
        Assert.True(flag.GetValue());
        // Reading the default must not store it, or a later change of default would have no
        // effect.
        Assert.False(Preferences.HasKey("flag"));

        flag.SetValue(false);
        // A new object with the same key and a default of true still reads the stored false.
        Assert.False(new Preference_Bool("flag", true).GetValue());
    }

    /// <summary>
    /// Asks the library for the path, so the tests need not repeat its rules for folders and
    /// extensions.
    /// </summary>
    private static string PathOf(VqFile.RelativeLocation location) => VqFile.Load.FromPersistentPath.FullPath(location);
}
