/*
 * Pins down the Cfg text format from both sides: the exact text that encoders write, and what
 * decoders make of sound, odd and damaged text. An entry is a tag, the length of its data and the
 * data, each closed by a bar; because the length is counted, data may itself hold bars and nested
 * entries. Later tests build on this with lists of mixed shapes, tagged containers, mail and
 * files. Errors that a test provokes must be claimed with ExpectErrors, or the fixture fails it on
 * disposal.
 */
using Loftwick.Library.Cfg;

namespace Loftwick.Tests.Library;

/// <summary>Writing and reading Cfg text, sound and damaged.</summary>
public sealed class CfgTests : LibraryFixture
{
    private static TaggedTypesCfg Shapes => TaggedTypesCfg.TryGetOrCreate(typeof(Shape))!;

    [Fact]
    public void Values_have_their_exact_texts()
    {
        // The 3 covers "a|b", so its inner bar is not taken for an end. Null and empty text are
        // written alike and cannot be told apart afterwards.
        Assert.Equal("name|3|a|b|t|0||t|0||", new CfgEncoder().Add_String("name", "a|b").Add_String("t", null).Add_String("t", "").ToString());
        // The zero y is left out, and 14 is the length of "x|1|1|" plus "z|3|2.5|", or 6 + 8.
        Assert.Equal("v|14|x|1|1|z|3|2.5||", new CfgEncoder().Add("v", new Vector3(1, 0, 2.5f)).ToString());
        // Components are rounded to millionths: 4e-7 becomes zero and is dropped, while 6e-7
        // becomes 1E-06.
        Assert.Equal("y|5|1E-06|z|5|1E+10|", new Vector3(4e-7f, 6e-7f, 1e10f).Encode().ToString());
        Assert.Equal("r|1|1|g|5|0.333|a|1|1|", new Color(1, 1 / 3f, 0).Encode().ToString());
        Assert.Equal("l|13|e|1|3|e|2|-1||", new CfgEncoder().Add("l", new List<int> { 3, -1 }).ToString());
        // The 2 is the array's length. A circle of size zero has no data, so a null needs a tag of
        // its own to stay distinct from it.
        Assert.Equal("len|1|2|e|0||null|0||", new Shape?[] { new Circle(), null }.Encode().ToString());

        var floats = new CfgEncoder().Add("e", 1234567.8f).Add("e", 1 / 3f).Add("e", -0f).Add("e", 0.0001f).Add("e", float.NegativeInfinity);
        Assert.Equal(["1234568", "0.3333333", "0", "0.0001", "-Infinity"], floats.CfgData.ToList());
        // Numbers use a point whatever the culture: the fixture's decimal comma is not accepted
        // and gives 0, while surrounding spaces are ignored.
        Assert.Equal((0, 2.5f), (new CfgData("1,5").ToFloat(), new CfgData(" 2.5 ").ToFloat()));
    }

    [Fact]
    public void A_colour_is_black_only_within_the_engines_colour_equality()
    {
        // The squared distance of this red from black is exactly the float just below 1E-10, which no longer counts as equal.
        var red = MathF.Sqrt(BitConverter.Int32BitsToSingle(0x2EDBE6FE));
        // Makes sure that squaring the root gives back the exact float, since the next two
        // assertions stand one step apart on either side of the limit.
        Assert.Equal(0x2EDBE6FE, BitConverter.SingleToInt32Bits(red * red));

        // The colour counts as not black and is written, but its red is too small to survive
        // rounding, so alpha alone remains.
        Assert.Equal("c|6|a|1|1||", new CfgEncoder().Add_IfNotBlack("c", new Color(red, 0, 0)).ToString());
        Assert.Equal("", new CfgEncoder().Add_IfNotBlack("c", new Color(MathF.BitDecrement(red), 0, 0)).ToString());
    }

    [Fact]
    public void Generated_values_read_back()
    {
        var random = new Random(1);
        for (var i = 0; i < 200; i++)
        {
            // The choices include the bar, digits, a line break and the two halves of an emoji,
            // picked one by one, so lengths must be counted in chars and broken pairs must
            // survive. The text may also be empty.
            var text = random.GetString("|1e-\n😀 ", random.Next(12));
            var rect = new Rect(Number(), Number(), Number(), Number());
            var matrix = Matrix4x4.CreateTranslation(Number(), Number(), Number());
            var encoded = new CfgEncoder()
                .Add("texts", new Dictionary<int, string> { [-i] = text })
                .Add("rect", rect)
                .Add("matrices", new[] { matrix });

            encoded.CfgData.Decode_Dictionary(out Dictionary<string, CfgData> read);
            read["texts"].Decode_Dictionary(out Dictionary<int, string> texts);
            Assert.Equal((text, rect), (texts[-i], read["rect"].ToRect()));
            Assert.Equal([matrix], read["matrices"].Decode_Array(out _));
        }

        // Quarters from -10 to 9.75 are exact in binary and short in decimal, so the values can be
        // compared without a tolerance.
        float Number() => random.Next(-40, 40) / 4f;
    }

    /// <summary>
    /// The rows cover a length that is too long, negative, near overflow or not a number, then an
    /// empty tag, a text without bars, and a well-formed array that claims two billion elements. In
    /// the fifth row "a|0||" takes five characters and the next bar closes an empty tag, hence
    /// position 6 of 10.
    /// </summary>
    [Theory]
    [InlineData("a|5|xy|", typeof(ArgumentOutOfRangeException), "Couldn't get next splitter section [a] of a|5|xy|")]
    [InlineData("a|-1|xy|", typeof(ArgumentOutOfRangeException), "Couldn't get next splitter section")]
    [InlineData("a|2147483647|", typeof(ArgumentOutOfRangeException), "Couldn't get next splitter section")]
    [InlineData("a|x|y|", typeof(FormatException), "Couldn't get next splitter section")]
    [InlineData("a|0|||1|x|", typeof(ArgumentException), "Tag was empty after [a] tag. Position: 6 Length: 10")]
    [InlineData("abc", typeof(ArgumentOutOfRangeException))]
    [InlineData("len|10|2000000000|", typeof(ArgumentOutOfRangeException))]
    public void Damaged_text_fails_at_once(string text, Type failure, params string[] errors)
    {
        Assert.Throws(failure, () => new CfgData(text).Decode_Array(out _));
        // Rows without error texts pass an empty array here, which checks that nothing was logged.
        ExpectErrors(errors);
    }

    [Fact]
    public void A_key_that_cannot_be_a_tag_is_left_out()
    {
        // Written out, "a|b" would read as tag "a" with length "b", so such keys are skipped, with
        // one error each.
        Assert.Equal("ok|1|3|", new Dictionary<string, string> { [""] = "1", ["a|b"] = "2", ["ok"] = "3" }.Encode().ToString());
        ExpectErrors("[]", "[a|b]");
    }

    [Fact]
    public void Lists_merge_nested_lists_and_errors_can_be_ignored()
    {
        // The null entry becomes a default circle of size 0, the meta entry adds nothing, and the
        // elements inside _lst join the same list as the one after it.
        new CfgData("null|0||_lstMeta|0||_lst|11|e|6|s|1|2|||e|6|s|1|3||").ToList(out List<Circle> circles);
        Assert.Equal([0, 2, 3], circles.Select(circle => circle.Size));

        // The failing first tag is logged and the second is still applied; the plain Decode below
        // throws on the same tag.
        new CfgDecoder("bad|0||s|1|9|").DecodeTagsIgnoreErrors(circles[0]);
        Assert.Equal(9, circles[0].Size);
        ExpectErrors("broken");
        Assert.Throws<InvalidOperationException>(() => circles[0].Decode("bad|0||"));
    }

    [Fact]
    public void The_guard_against_re_entry_survives_failures_and_nested_objects()
    {
        var outer = new Custom { OnDecode = () => throw new InvalidOperationException() };
        Assert.Throws<InvalidOperationException>(() => outer.Decode(""));

        outer.OnDecode = () =>
        {
            // Another object may be decoded inside a decode, but the same one may not: the next
            // call is refused with an error.
            new Custom().Decode("");
            outer.Decode("");
        };
        outer.Decode("");

        // One call threw and one ran through. A guard left set by the exception would have stopped
        // the second, and the refused inner call adds nothing.
        Assert.Equal(2, outer.WholeDecodes);
        ExpectErrors("Decode Full is probably calld from Decode Custom call");
    }

    [Fact]
    public void Mixed_lists_keep_their_places_by_tag_and_by_index()
    {
        List<Shape?> shapes = [new Circle { Size = 1 }, null, new Unregistered(), new Square { Size = 2 }];
        new CfgEncoder().Add_Abstract("tags", shapes).Add_Derrived("indices", shapes).CfgData
            .Decode_Dictionary(out Dictionary<string, CfgData> read);

        read["tags"].ToList(out List<Shape?> byTag, Shapes);
        read["indices"].ToList_Derrived(out List<Shape?> byIndex);
        // The unregistered shape reads back as null but keeps its place. It is replaced here only
        // after encoding, so that both lists can be compared with the source.
        shapes[2] = null;
        Assert.Equal(shapes, byTag);
        Assert.Equal(shapes, byIndex);

        new CfgData("").Decode(out Shape? single, Shapes);
        Assert.Null(single);

        Assert.Equal((true, false), (Shapes.CanAdd(0, shapes), Shapes.CanAdd(1, shapes)));
        TaggedTypes.TryChangeObjectType(shapes, 3, typeof(Circle));
        // Changing the class carries the state over: the square's size 2 is now the circle's.
        Assert.Equal(new Circle { Size = 2 }, shapes[3]);
    }

    [Fact]
    public void Tagged_containers_complete_and_restore_themselves()
    {
        var modules = new TaggedModulesList<Shape>();
        modules.Decode("pgns|18|gone|0||square|0|||");
        // The unknown tag is dropped, the square keeps its place from the text, and the missing
        // circle is added after it.
        Assert.Equal([new Square(), new Circle()], modules.Modules);
        modules.Decode("pgns|8|gone|0|||");
        // Asked directly after a decode, before Modules is read, the lookup finds no circle.
        Assert.Null(modules.GetModule<Circle>());

        var stored = new SerializableDictionaryForTaggedTypesEnum<Shape> { ["x"] = new Unregistered { Size = 7 } };
        stored.GetOrCreate<Square>().Size = 4;
        var loaded = RecordJson.FromJson<SerializableDictionaryForTaggedTypesEnum<Shape>>(RecordJson.ToJson(stored))!;
        // The entry saved under "x" comes back under its class tag "gone", as the default class
        // but with its size of 7.
        Assert.Equal([new Circle { Size = 7 }, new Square { Size = 4 }], (Shape[])[loaded["gone"], loaded["square"]]);
        ExpectErrors("for Tag gone. Using Default (Circle)");
    }

    [Fact]
    public void State_travels_through_mail_and_files()
    {
        var (sent, pasted, loaded) = (new Circle { Size = 5 }, new Circle(), new Circle());
        sent.EmailData("subject", "note");
        Assert.StartsWith("mailto:?", Host.OpenedUrls[0]);
        // The text around the state, here the link's start and a closing word, must not disturb
        // the decoding.
        pasted.DecodeFromExternal(Uri.UnescapeDataString(Host.OpenedUrls[0]) + " bye");

        // A file that does not exist yet gives false and logs no error.
        Assert.False(loaded.LoadFromPersistentPath("States", "circle"));
        sent.SaveToPersistentPath("States", "circle");
        Assert.True(loaded.LoadFromPersistentPath("States", "circle"));
        Assert.Equal((sent, sent), (pasted, loaded));
    }

    private sealed class Custom : ICfgCustom
    {
        public Action? OnDecode { get; set; }

        public int WholeDecodes { get; private set; }

        public CfgEncoder Encode() => new();

        public void Decode(string key, CfgData data) => Assert.Fail("The texts have no entries");

        public void Decode(CfgData data)
        {
            // Counted before the callback, so a decode that throws is included.
            WholeDecodes++;
            OnDecode?.Invoke();
        }
    }
}
