/*
 * Covers the pasted-JSON inspector from two sides. The theory calls the one-layer decoder directly
 * and flattens the node it returns into one string. The facts drive the page by its captions,
 * since the tree and its previews only show there.
 */
using Loftwick.Library.Tools;
using static Loftwick.Library.Tools.EncodedJsonInspector;

namespace Loftwick.Tests.Library;

/// <summary>Pasted JSON as a tree.</summary>
public sealed class JsonInspectorTests : PageFixture
{
    /// <summary>
    /// Nested values stay undecoded, so {"a":1,"b":[1, 2]} gives two parts, the second still
    /// holding its brackets. An empty list joins to "", while null stands for text that gave
    /// neither a record nor a list.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,"b":[1, 2]}""", "a=1;b=[1, 2]")]
    [InlineData("""[1, 2,{"x":",]"}]""", """1; 2;{"x":",]"}""")]
    [InlineData("\"a\":1,\"b\":2", "a=1;b=2")]
    [InlineData("[1,2", "1;2")]
    [InlineData("[1] rest", "1")]
    [InlineData("[ ]", "")]
    [InlineData("{}", null)]
    [InlineData("hello", null, "Is not collection. First symbol: h")]
    [InlineData("{a:1}", null, "Was expecting variable name: a:1} ")]
    [InlineData("""{"a" 1}""", null, "Was Expecting two dots 1}")]
    [InlineData("""{},"a":1""", null, "a bit too early. Left 7 symbols", "Was expecting variable name")]
    public void One_level_is_split_into_raw_texts(string text, string? expected, params string[] errors)
    {
        var parts = new JsonString(text).TryDecodeString() switch
        {
            JsonClass record => record.properties.Select(property => $"{property.name}={Raw(property.data)}"),
            JsonList list => list.values.Select(Raw),
            _ => null,
        };

        Assert.Equal(expected, parts is null ? null : string.Join(';', parts));
        ExpectErrors(errors);
    }

    [Fact]
    public void A_pasted_text_opens_as_a_tree_whose_elements_can_be_previewed()
    {
        var gui = Show(new EncodedJsonInspector().Inspect);

        Paste(gui, Field(0), """prefix{"items":[{"id":1},{"x":2}],"n":"a,b"}""");
        gui.ClickThrough("Decode All", ">items [2] [Show]");
        Assert.All(["prefix", ">[item 0] [Show]", ">[item 1] [Show]"], caption => Assert.Contains(caption, gui.Captions));
        Assert.Equal(["\"a,b\""], Fields);

        // Choosing "id" puts that member's value into the caption of each element: the first has
        // id 1, and the second has only x, hence "missing".
        gui.ClickThrough("Config", "id");
        Assert.True(gui.Shows(">1 (id) [Show]") && gui.Shows(">missing (id) [Show]"));
    }

    [Fact]
    public void An_error_names_the_path_to_its_node()
    {
        var gui = Show(new EncodedJsonInspector("""{"inner":{oops}}""").Inspect);

        // The first decoding leaves {oops} as raw text, so its error can only come from the
        // second, made inside the inner node.
        gui.ClickThrough("Decode 1 layer", ">inner { [Show]", "Decode 1 layer");

        ExpectErrors("/inner{}/:");
    }

    private static string Raw(JsonBase node) => node.AsJsonString!.data.ReplaceLineEndings("");
}
