using Loftwick.Engine.Hosting;
using Newtonsoft.Json;

namespace Loftwick.Tests.Engine;

/// <summary>Stored records, preferences and settings, sound and damaged.</summary>
public sealed class StorageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("loftwick-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_record_stores_its_fields_alone_and_is_overwritten_only_where_the_text_speaks()
    {
        var record = new Sample(7) { Words = ["2020-01-02T03:04:05Z"], Scratch = 1 };

        var json = RecordJson.ToJson(record);
        Assert.Equal("""{"Words":["2020-01-02T03:04:05Z"],"_secret":7}""", json);
        Assert.Equal(json, RecordJson.ToJson(RecordJson.FromJson<Sample>(json)));

        RecordJson.Overwrite("""{"Words":["new"]}""", record);
        Assert.Equal(["new"], record.Words);
        Assert.Equal(7, record.Secret);
        Assert.ThrowsAny<JsonException>(() => RecordJson.FromJson<Sample>(json[..^3]));
    }

    [Fact]
    public void A_failed_write_leaves_what_was_there_whole_and_no_temporary_behind()
    {
        var path = Path.Combine(_folder, "deep", "save.txt");
        SafeFile.Write(path, "старый");
        SafeFile.FailsWriting = full => full == path;

        Assert.Throws<IOException>(() => SafeFile.Write(path, "new"));

        Assert.Equal("старый"u8.ToArray(), File.ReadAllBytes(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!));
    }

    [Fact]
    public void Preferences_set_while_pausing_and_the_device_id_survive_a_killed_process()
    {
        string id;
        using (var host = Start())
        {
            id = Device.Id;
            App.PauseChanged += _ => Preferences.SetFloat("volume", 2);
            Preferences.SetString("when", "2020-01-02T03:04:05Z");
            Preferences.SetInt("hints", 3);
            host.Minimise();
        }

        using var restarted = Start();
        Assert.Equal((2f, "2020-01-02T03:04:05Z", 3), (Preferences.GetFloat("volume"), Preferences.GetString("when"), Preferences.GetInt("hints")));
        Assert.Equal(-1, Preferences.GetInt("when", -1));
        Assert.Equal((id, 2), (Device.Id, Device.StartCount));
        Assert.Equal(27, Device.Facts().Count(fact => fact.Value.Length > 0));
    }

    [Fact]
    public void Variables_beat_the_settings_file_and_both_beat_a_stand_in()
    {
        File.WriteAllText(Path.Combine(_folder, Settings.FileName), """{ "time": { "url": "file", "signingKey": "file" }, "ads.key": "" }""");
        using var host = Start(new() { ["LOFTWICK_TIME_SIGNING_KEY"] = "variable", ["TIME_URL"] = "foreign" });
        string[] keys = ["time.url", "time.signingKey", "ads.key"];

        foreach (var key in keys)
            Settings.SetDefault(key, "stand-in");

        Assert.Equal(["file", "variable", "stand-in"], keys.Select(Settings.Get));
        Assert.False(Settings.IsSet("ads.key"));
    }

    [Fact]
    public void Broken_files_are_reported_by_name_without_their_secrets_and_play_goes_on()
    {
        File.WriteAllText(Path.Combine(_folder, Settings.FileName), "{\n\"token\": topsecret }");
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), "{\"hints\":");
        using var host = Start();

        Assert.Null(Settings.Get("token"));
        Assert.False(Preferences.HasKey("hints"));

        var report = string.Join('\n', host.Failures);
        Assert.Contains("settings.json is ignored: invalid JSON at line 2", report);
        Assert.Contains("preferences.json", report);
        Assert.DoesNotContain("topsecret", report);
    }

    [Theory]
    [InlineData("""{ "ads.key": "kept", "time.url": "one", "time.url": "two" }""")]
    [InlineData("""{ "ads.key": "kept", "time.url": "one", "time": { "url": "two" } }""")]
    [InlineData("""{ "ads.key": "kept", "timeUrl": "one", "TIME_URL": "two" }""")]
    public void A_settings_file_that_gives_one_setting_twice_is_ignored_whole(string file)
    {
        File.WriteAllText(Path.Combine(_folder, Settings.FileName), file);
        using var host = Start();

        Assert.Equal((null, null), (Settings.Get("time.url"), Settings.Get("ads.key")));
        Assert.Contains("settings.json is ignored: it gives one setting more than once", Assert.Single(host.Failures).Message);
    }

    [Theory]
    [InlineData("""{ "time.url": 1e400 }""", "time.url is ignored: it must be a text in quotes, not a number")]
    [InlineData("""{ "time": { "url": true } }""", "time.url is ignored: it must be a text in quotes, not true or false")]
    [InlineData("""{ "time.url": ["a"] }""", "time.url is ignored: it must be a text in quotes, not a list")]
    [InlineData("""{ "time.url": null }""", "time.url is ignored: it must be a text in quotes, not null")]
    [InlineData("""{ "time.url": "http://a/\nb" }""", "time.url is ignored: it holds a line break or another control character")]
    [InlineData("""{ "time.url": "\u0000" }""", "time.url is ignored: it holds a line break or another control character")]
    public void A_setting_of_the_wrong_type_or_with_a_control_character_is_refused_by_name(string file, string reason)
    {
        File.WriteAllText(Path.Combine(_folder, Settings.FileName), file[..^1] + """, "ads.key": "kept" }""");
        using var host = Start(new() { ["LOFTWICK_TIME_CREDENTIAL"] = "user:pass\r\nX-Forged: 1" });

        Assert.Equal((null, "kept", null), (Settings.Get("time.url"), Settings.Get("ads.key"), Settings.Get("time.credential")));
        Assert.Equal(
            [$"{Path.Combine(_folder, Settings.FileName)}: {reason}", "LOFTWICK_TIME_CREDENTIAL is ignored: it holds a line break or another control character"],
            host.Failures.Select(entry => entry.Message).Order(StringComparer.Ordinal));
        Assert.DoesNotContain(host.Failures, entry => entry.Message.Contains("pass"));
    }

    [Fact]
    public void A_preference_named_twice_is_not_taken()
    {
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), """{"volume":{"a":1},"hints":3,"hints":4}""");
        using var host = Start();

        Assert.False(Preferences.HasKey("hints"));
        Assert.Contains("hints is named twice", Assert.Single(host.Failures).Message);
        Assert.Throws<JsonReaderException>(() => RecordJson.FromJson<Sample>("""{"Words":[{"a":1,"a":1}]}"""));
    }

    private HeadlessHost Start(Dictionary<string, string>? variables = null) =>
        new(new HostOptions { PersistentPath = _folder, Variables = variables ?? [] });

    private sealed class Sample(int secret)
    {
        public List<string> Words = ["default"];
        [NonSerialized] public int Scratch;
        [Stored] private readonly int _secret = secret;

        public int Secret => _secret;
    }
}
