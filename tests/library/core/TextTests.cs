using Loftwick.Library;
using Loftwick.Library.Inspector;

namespace Loftwick.Tests.Library;

/// <summary>Formatting names, numbers and spans.</summary>
public sealed class TextTests : LibraryFixture
{
    [Fact]
    public void Formatting_never_fails()
    {
        Assert.Equal("!Bad format: {0} and {1} a", "{0} and {1}".F("a"));
        Assert.Equal("!Bad format: {2} a b", "{2}".F("a", "b"));
        Assert.Equal("!Bad format: {3}", "{3}".F("a", "b", "c"));
        Assert.Equal("!Bad format: {2}", "{2}".F(1, 2));
        Assert.Equal("!Bad format: x{0} null type", "x{0}".F((Type?)null));
        Assert.Equal("!Bad format:  5", VqSharp.F(null, 5));
        Assert.Equal("1.2 M -0.5 NULL Object Monday", "{0:0.0} {1} {2} {3}".F(1234567d, -0.5f, null, DayOfWeek.Monday));

        Assert.Equal("ERR", "{0}".F(() => throw new InvalidOperationException("broken")));
        ExpectErrors("broken");
    }

    [Fact]
    public void Objects_are_named_by_the_first_rule_that_applies()
    {
        var node = new Node("Door");
        Assert.Equal("Own", vexi.GetNameForInspector(new Named("Own\nsecond line") { NameForInspector = "Editable" }));
        Assert.Equal("Editable", vexi.GetNameForInspector(new Named("") { NameForInspector = "Editable" }));
        Assert.Equal("Named", vexi.GetNameForInspector(new Named("")));
        Assert.Equal("Plain on Door", vexi.GetNameForInspector(node.Add<Plain>()));

        node.DestroyImmediate();
        Assert.Equal("Destroyed UObj Node", vexi.GetNameForInspector(node));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(12.34, "12.3")]
    [InlineData(123.45, "123")]
    [InlineData(-2500, "-2.5 K")]
    [InlineData(999999, "1000 K")]
    [InlineData(1.999e6, "2 M")]
    [InlineData(1e15, "1 q")]
    [InlineData(1e120, "1 aa")]
    [InlineData(5e122, "500 aa")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    public void Large_numbers_are_abbreviated(double value, string text) => Assert.Equal(text, VqSharp.BigDoubleToString(value));

    [Theory]
    [InlineData("800.00:00:00", "2y, 69d")]
    [InlineData("1.05:00:00", "1d, 5h")]
    [InlineData("00:00:59", "59s")]
    [InlineData("00:00:01.5", "1s, 500ms")]
    [InlineData("01:30:00", "1h, 30m")]
    [InlineData("00:00:00.0025", "2mss")]
    [InlineData("00:00:00.0005", "5000ticks")]
    [InlineData("00:00:00", "1ticks")]
    public void Spans_show_their_two_largest_units(string span, string text) =>
        Assert.Equal(text, TimeSpan.Parse(span, null).ToShortDisplayString());

    [Fact]
    public void Names_are_shortened_compared_and_split()
    {
        Assert.Equal(["Bcde", "A.Bcd"], ["A.Bcde".SimplifyTypeName(), "A.Bcd".SimplifyTypeName()]);
        Assert.Equal(["/Art", "/home/"], ["Assets/Art".RemoveAssetsPart(), "/home/Assets/Art".RemoveAssetsPart()]);
        Assert.Equal(["0123456", "01234…", "…"], ["0123456".ToElipsisString(5), "01234567".ToElipsisString(5), "abc".ToElipsisString(-1)]);
        Assert.Equal("my HTML Parser", VqSharp.AddSpacesToSentence("my_HTMLParser", preserveAcronyms: true));
        Assert.Equal("my HTMLParser", VqSharp.AddSpacesToSentence("my_HTMLParser"));
        Assert.Equal(3, "kitten".LevenshteinDistance("sitting"));
        Assert.Equal((2, -1), ("cat".FindMostSimilarFrom([null, "dog", "cut", "cot"]), "cat".FindMostSimilarFrom(null)));
        Assert.Equal("<color=#FF0000FF>hot</color>", VqSharp.HtmlTagWrap("hot", Color.Red));
    }

    [Theory]
    [InlineData("(")]
    [InlineData("^(a|aa)+$")]
    public void A_broken_or_endless_search_pattern_is_false_and_logged_once(string pattern)
    {
        var text = new string('a', 80) + "!";
        Assert.True("A+!".IsSubstringOf(text));
        Assert.False(pattern.IsSubstringOf(text));
        Assert.False(pattern.IsSubstringOf(text));
        ExpectErrors("Is Substring of(");
    }

    [Fact]
    public void Text_is_revealed_word_by_word_up_to_a_trailing_tag()
    {
        const string Text = "Hi, <b> you </b>";
        List<string> frames = [];
        Spawn(new Plain()).StartRoutine(VqSharp.TextAnimation(Text, frames.Add, 40));
        Host.Run(2);

        Assert.Contains(frames, frame => frame.StartsWith("Hi, <b> <alpha=#") && frame.EndsWith(">you<alpha=#00> </b>"));
        Assert.Equal(Text, frames[^1]);
    }

    private sealed class Plain : Component;

    private sealed class Named(string own) : IGotName, IGotReadOnlyName
    {
        public string NameForInspector { get; set; } = "";

        public string GetNameForInspector() => own;
    }
}
