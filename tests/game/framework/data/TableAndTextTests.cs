using Loftwick.Engine.Hosting;
using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Tools;
using Newtonsoft.Json.Linq;

namespace Loftwick.Tests.Framework;

/// <summary>Reading tables, and writing texts, amounts and durations.</summary>
public sealed class TableAndTextTests
{
    [Fact]
    public void A_table_reads_spreadsheet_json_and_reports_rows_it_must_skip()
    {
        using var host = new HeadlessHost();
        var table = new CollectionRepository<GeneralSettingPrototype>(
            new OneFile("""[{"id": "a", "value": "2,5", "note": 1}, {"ID": "b", "Value": 2.5,}, {"ID": "a"}, {}, {},]"""));

        table.Load("numbers");

        Assert.Equal([2.5, 2.5], table.Data.Values.Select(row => row.Value));
        Assert.Equal(
            ["Same ID a already added in numbers", "ID of the list element was null. FIle: numbers"],
            host.Failures.Select(entry => entry.Message));
        Assert.Equal("Element with id A no exist", Assert.Throws<MissingMemberException>(() => table.Get("A")).Message);
    }

    [Theory]
    [InlineData("setting.defHealth", "The given key 'setting.defHealth' was not present")]
    [InlineData("setting.RVHeaBoostMultiplier", "Element with id setting.RVHeaBoostMultiplier no exist")]
    public void A_missing_general_setting_fails_as_the_lookup_of_its_reader_does(string key, string error)
    {
        var settings = JArray.Parse(File.ReadAllText(Path.Combine(GameContent.ShippedRoot, "data", "generalSettings.json")));
        settings.Single(row => (string?)row["ID"] == key).Remove();
        using var game = GameRig.Start(new RigOptions().WithTable("generalSettings", settings.ToString()));

        // A new character takes its health from the table as the save is read, the booster shop its factors as it opens.
        game.Show(ViewType.BoosterShopWindowView);

        game.ExpectError(error);
    }

    [Fact]
    public void Labels_localize_themselves_and_a_missing_key_shows_as_itself()
    {
        using var game = GameRig.Launch(new RigOptions().WithTable(
            "localization_base", """[{"id": "hi", "en": " hello THERE ", "ru": "привет"}, {"id": "hi", "en": "again"}]"""));
        var plain = Scenes.Persistent.Add(new Node()).Add<Label>();
        var rich = Scenes.Persistent.Add(new Node()).Add<Label>();
        plain.Node.Add(new LocalizeText { key = "hi", isUpperFirstLetter = true, addSuffix = true, suffix = "!" });
        rich.Node.Add(new LocalizeRichText { Key = "hi" });

        game.Host.Step();

        Assert.Equal(("Hello there!", " hello THERE "), (plain.Text, rich.Text));
        Assert.Equal("bye", LocalizationUtils.GetLocalizedString("bye"));
        game.ExpectError("not found string with key => ");
        Assert.Equal(0xED131F5B, "abc".ToJenkins());
    }

    [Fact]
    public void The_text_table_keeps_the_first_of_a_repeated_key_and_reads_again_only_in_another_language()
    {
        using var host = new HeadlessHost();
        var table = new LocalizationStringRepository(
            new OneFile("""[{"id": "hi", "en": "hello", "ru": "привет"}, {"id": "hi", "en": "again"}, {"en": "no key"}, null]"""));
        Assert.False(table.Reload(SystemLanguage.Russian));

        table.Load("texts");
        table.Load("texts");
        Assert.Equal(("hello", "hello", ""), (table.GetString("hi"), table.GetFrequentString("hi"), table.GetString(0u)));

        Assert.True(table.Reload(SystemLanguage.Russian));
        Assert.Equal(("привет", "привет"), (table.GetString("hi"), table.GetFrequentString("hi")));
        Assert.Equal(2, host.Logs.Count(entry => entry.Message == $"string => hi has repeated jenkins id => {"hi".ToJenkins()}"));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(12.34, "12.3")]
    [InlineData(999.5, "999")]
    [InlineData(999.96, "1000")]
    [InlineData(1000, "1 K")]
    [InlineData(1299, "1.3 K")]
    [InlineData(-1500, "-1.5 K")]
    [InlineData(999_999, "1000 K")]
    [InlineData(1e6, "1 M")]
    [InlineData(1e9, "1 B")]
    [InlineData(1e12, "1 T")]
    [InlineData(1e15, "1 aa")]
    [InlineData(2e93, "2 ba")]
    public void Amounts_are_written_short(double amount, string text) => Assert.Equal(text, amount.ToShortQyrString());

    [Theory]
    [InlineData("999", 999)]
    [InlineData("1.5 K", 1500)]
    [InlineData("-1.5 K", -1500)]
    [InlineData("12 M", 12e6)]
    [InlineData("2 aa", 2e15)]
    [InlineData("3 ba", 3e93)]
    [InlineData("1.5 dt", 1.5e306)]
    public void A_short_amount_reads_back_as_the_amount_it_shows(string text, double amount)
    {
        Assert.Equal(amount, NotationConverter.FormatNumber(text), 1e-9 * Math.Abs(amount));
        Assert.Equal(text, NotationConverter.FormatNumber(text).ToShortQyrString());
    }

    [Fact]
    public void An_amount_splits_into_its_number_and_suffix_and_a_change_shows_its_sign()
    {
        Assert.Equal([(1.5f, "K"), (-2.5f, "M"), (999f, "")], new[] { 1500, -2.5e6, 999 }.Select(NotationConverter.FormatNumberTuple));
        Assert.Equal(["+", "-", ""], new[] { 2d, -2, 0 }.Select(NotationConverter.GetSign));
    }

    [Theory]
    [InlineData(-1, "0s", "00 m : 00 s", "00 s")]
    [InlineData(0, "1s", "00 m : 00 s", "00 s")]
    [InlineData(59.6, "59s", "00 m : 59 s", "60 s")]
    [InlineData(180, "3m 0s", "03 m : 00 s", "03 m")]
    [InlineData(5405, "1h 30m", "01 h : 30 m : 05 s", "02 h")]
    [InlineData(93_660, "1d 2h", "01 d : 02 h : 01 m", "01 d")]
    public void Durations_are_written_in_their_largest_units(double seconds, string plain, string full, string single)
    {
        using var game = GameRig.Launch();
        var span = TimeSpan.FromSeconds(seconds);

        Assert.Equal((plain, full, single), (span.ToQyrString(), span.ToFullTimer(), span.ToSuperShortTimer()));
    }

    [Fact]
    public void Clocks_show_two_units_and_raw_values_fall_into_their_bands()
    {
        using var game = GameRig.Launch();

        Assert.Equal(
            ("01 h : 30 m", "01:02", "00m:00s"),
            (TimeSpan.FromMinutes(90).ToTimer(), TimeSpan.FromHours(26).ToTimerWithoutSymbol(), TimeSpan.FromSeconds(-5).ToTimerWithoutSpaces()));
        Assert.Equal([1f, 0.5f, 0.5f], new[] { 11f, 0.01f, 0f }.Select(left => DateTimeUtils.GetFlickerForTimer(left, 10)));
        Assert.Equal(
            [QyrUtils.ScreenDpi.xxxh, QyrUtils.ScreenDpi.xh, QyrUtils.ScreenDpi.xxxh, QyrUtils.ScreenDpi.m],
            new[] { 480f, 320f, 0.5f, 160f }.Select(QyrUtils.GetDpiRange));
        Assert.Equal(
            [HappinessType.Sad, HappinessType.Normal, HappinessType.Happy],
            new[] { 0.33, 0.34, 0.67 }.Select(QyrUtils.GetHappinessType));
        Assert.Equal(
            [true, true, true, true, true, false, false],
            new[] { "a", "Ё", "7", "-", " ", "_", "" }.Select(QyrUtils.IsValidNickNameCharacter));
    }

    [Fact]
    public void Weighted_picks_follow_their_weights()
    {
        using var host = new HeadlessHost();
        int[] weights = [1, 0, 3];

        var picks = Enumerable.Range(0, 1000).CountBy(_ => weights.RandomElementByWeight(weight => weight)).ToDictionary();

        Assert.False(picks.ContainsKey(0));
        Assert.InRange(picks[3], 700, 800);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.25f, 1)]
    [InlineData(0.26f, 3)]
    [InlineData(1f, 3)]
    public void A_weighted_pick_never_falls_on_a_weight_of_0_unless_every_weight_is_0(float draw, int picked)
    {
        int[] weights = [0, 1, 0, 3];

        Assert.Equal(picked, weights.ElementByWeight(weight => weight, draw));
        Assert.Equal("first", new[] { "first", "second" }.ElementByWeight(_ => 0, draw));
    }

    private sealed class OneFile(string text) : ISettingFileProvider
    {
        public string GetFile(string fileName) => text;
    }
}
