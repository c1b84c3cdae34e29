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

    [Theory]
    [InlineData("0123456789abcdef0123456789abcdef", 41, true, 42)]
    [InlineData("0123456789abcdef", 3, false, 4)]
    [InlineData("0123456789ABCDEF0123456789ABCDEF", 3, false, 4)]
    [InlineData("0123456789abcdef0123456789abcdef&x", 3, false, 4)]
    [InlineData(null, 2147483647, false, 2147483647)]
    [InlineData(null, -5, false, 1)]
    public void A_device_record_the_game_would_not_write_is_mended_as_it_is_counted(string? id, int starts, bool isKept, int counted)
    {
        var given = id ?? new string('7', 100_000);
        File.WriteAllText(Path.Combine(_folder, "device.json"), JsonConvert.SerializeObject(new { Id = given, Starts = starts }));
        using var host = Start();

        Assert.Equal((isKept, counted), (Device.Id == given, Device.StartCount));
        Assert.Matches("^[0-9a-f]{32}$", Device.Id);
        Assert.Contains($"\"{Device.Id}\"", File.ReadAllText(Path.Combine(_folder, "device.json")));
    }

    [Fact]
    public void Variables_beat_the_settings_file_and_both_beat_a_stand_in()
    {
        File.WriteAllText(Path.Combine(_folder, Settings.FileName), """{ "time": { "url": "http://file/", "signingKey": "file" }, "ads.key": "" }""");
        using var host = Start(new() { ["LOFTWICK_TIME_SIGNING_KEY"] = "variable", ["TIME_URL"] = "foreign" });
        string[] keys = ["time.url", "time.signingKey", "ads.key"];

        foreach (var key in keys)
            Settings.SetDefault(key, "stand-in");

        Assert.Equal(["http://file/", "variable", "stand-in"], keys.Select(Settings.Get));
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

    public static TheoryData<string, string, string> WrongAddresses => new()
    {
        { "time.url", "file:///etc/passwd", "it must be an address that starts with http:// or https://" },
        { "collector.url", "javascript:alert(1)", "it must be an address that starts with http:// or https://" },
        { "token.url", "data:text/plain;base64,QUFB", "it must be an address that starts with http:// or https://" },
        { "messaging.url", "127.0.0.1:9/api/", "it must be an address that starts with http:// or https://" },
        { "messaging.report.webhook", "ftp://127.0.0.1/hook", "it must be an address that starts with http:// or https://" },
        { "server.url", "http://", "it must be an address that starts with http:// or https://" },
        { "support.chat", "file:///usr/bin/xterm", "it must be an address that starts with http:// or https://" },
        { "time.url", "http://127.0.0.1/" + new string('a', 100_000), "it is longer than 2048 characters, more than any server takes" },
        { "probe.host", "user:secret@127.0.0.1:9", "it must be a host name or address, with a port if any, such as example.com:8080" },
        { "probe.host", "http://127.0.0.1", "it must be a host name or address, with a port if any, such as example.com:8080" },
        { "probe.host", "127.0.0.1:99999", "it must be a host name or address, with a port if any, such as example.com:8080" },
        { "probe.host", new string('a', 300) + ".com", "it must be a host name or address, with a port if any, such as example.com:8080" },
        { "support.email", "someone@example.com?attach=/etc/passwd", "it must be a mail address, such as someone@example.com" },
    };

    [Theory]
    [MemberData(nameof(WrongAddresses))]
    public void An_address_of_another_kind_or_too_long_is_refused_by_name(string key, string value, string reason)
    {
        File.WriteAllText(Path.Combine(_folder, Settings.FileName), JsonConvert.SerializeObject(new Dictionary<string, string>
        {
            [key] = value,
            ["ads.key"] = "kept",
        }));
        using var host = Start();

        Assert.Equal((null, "kept"), (Settings.Get(key), Settings.Get("ads.key")));
        Assert.False(Settings.IsSet(key));
        Assert.Equal($"{Path.Combine(_folder, Settings.FileName)}: {key} is ignored: {reason}", Assert.Single(host.Failures).Message);
        Assert.DoesNotContain("secret", host.Failures.Single().Message);
    }

    [Fact]
    public void Addresses_of_their_own_kind_are_taken_from_the_file_and_the_variables()
    {
        Dictionary<string, string> given = new()
        {
            ["time.url"] = "http://someone:secret@127.0.0.1:9/in?key=value",
            ["collector.url"] = "HTTPS://Example.com/",
            ["messaging.develop.webhook"] = "https://[::1]:8443/hook",
            ["probe.host"] = "[::1]:8080",
            ["support.email"] = "first.last+games@example.com",
        };
        File.WriteAllText(Path.Combine(_folder, Settings.FileName), JsonConvert.SerializeObject(given));
        using var host = Start(new() { ["LOFTWICK_TOKEN_URL"] = "file:///etc/passwd", ["LOFTWICK_SERVER_URL"] = "http://localhost/" });

        Assert.Equal(given.Values, given.Keys.Select(Settings.Get));
        Assert.Equal(("http://localhost/", null), (Settings.Get("server.url"), Settings.Get("token.url")));
        Assert.Equal(
            "LOFTWICK_TOKEN_URL is ignored: it must be an address that starts with http:// or https://", Assert.Single(host.Failures).Message);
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

    [Fact]
    public void A_whole_number_too_large_for_its_preference_gives_the_fallback()
    {
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), """{"hints":99999999999,"tips":-3}""");
        using var host = Start();

        Assert.Equal((-1, -3), (Preferences.GetInt("hints", -1), Preferences.GetInt("tips")));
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
