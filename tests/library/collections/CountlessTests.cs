/*
 * Checks the sparse collections against a model and through their text forms. The long test writes
 * the same random values to a SortedDictionary and three collections, and compares content, order
 * and counts at intervals. The others pin down the edges: which indices are refused, what decoding
 * replaces, and when an auto-creating form makes an entry. Logged errors are matched with
 * ExpectErrors after the calls that cause them.
 */
using Loftwick.Library.Cfg;
using Loftwick.Library.Collections;

namespace Loftwick.Tests.Library;

/// <summary>The sparse collections, checked against a dictionary.</summary>
public sealed class CountlessTests : LibraryFixture
{
    [Fact]
    public void Every_form_agrees_with_a_dictionary_over_a_long_random_run()
    {
        var random = new Random(1);
        var (expected, values, ints, bits) = (new SortedDictionary<int, int>(), new Countless<int>(), new CountlessInt(), new CountlessBool());
        for (var step = 1; step <= 30_000; step++)
        {
            // One draw in four reuses the highest stored index, so the far end is often
            // overwritten or removed. Otherwise the bound is a power of two from 1 to 2^30, which
            // favours small indices yet can reach 1073741823, the last valid one.
            var index = random.Next(4) == 0 && expected.Count > 0 ? expected.Keys.Last() : random.Next(1 << random.Next(31));
            // Draws of -3 to 0 all become 0, so four writes in seven are removals.
            var value = Math.Max(0, random.Next(-3, 4));
            Assert.Equal((expected.GetValueOrDefault(index), expected.ContainsKey(index)), (values[index], bits[index]));

            values[index] = ints[index] = expected[index] = value;
            bits[index] = value != 0;
            // Writing zero empties a slot in the sparse forms, while the dictionary would keep the
            // key and must drop it by hand.
            if (value == 0)
                expected.Remove(index);
            if (step % 1000 != 0)
                continue;

            // The dictionary enumerates by ascending key, so these comparisons check order as well
            // as content.
            Assert.Equal(expected.Values, values.GetAllObjs(out var indices));
            Assert.Equal(expected.Keys, indices);
            Assert.Equal(expected.Values, ints);
            Assert.Equal(expected.Keys, bits);
            Assert.Equal((expected.Count, expected.Count), (values.GetCount(), ints.GetCount()));
            expected.Clear();
            Array.ForEach<CountlessBase>([values, ints, bits], collection => collection.Clear());
        }
    }

    [Fact]
    public void The_tree_grows_and_shrinks_and_refuses_indices_that_it_cannot_hold()
    {
        var texts = new Countless<string> { [100] = "a" };
        // Capacity is 8 to the power of depth + 1. Index 100 does not fit in 64 slots, so the tree
        // needs depth 2 and 512 slots.
        Assert.Equal((2, 512), (texts.depth, texts.max));
        texts[100] = null;

        foreach (var index in new[] { -1, 1 << 30, int.MaxValue })
        {
            var (ints, bits) = (new CountlessInt(), new CountlessBool());
            texts[index] = "a";
            ints.Add(index, 1);
            ints[index] = 2;
            // One error for each of the three writes of a non-default value above. Storing the
            // default below has no error listed, since there is nothing to lose.
            ExpectErrors("nothing was stored", "nothing was stored", "nothing was stored");

            texts[index] = null;
            ints[index] = 0;
            bits[index] = false;
            Assert.Equal((null, 0, 0), (texts[index], ints[index], ints.GetCount()));
        }

        // Setting the only entry to null took the tree from 512 slots back to depth 0 and 8 slots.
        Assert.Equal((0, 8, 0, true), (texts.depth, texts.max, texts.GetCount(), texts.NotEmpty));
        Assert.False(new CountlessBool().Toggle(-1));
        ExpectErrors("Index -1 is outside 0 to 1073741823");
        Assert.True(new CountlessBool().Toggle(int.MaxValue));
    }

    /// <summary>
    /// Each entry reads as index, text length, value. The first case loses only a zero, hence no
    /// error, and in the last the key x is not a number and lands on index 0.
    /// </summary>
    [Theory]
    [InlineData("-1|1|0|", "")]
    [InlineData("-1|1|2|4|1|3|", "4|1|3|")]
    [InlineData("1073741824|1|2|x|3|0.5|", "0|3|0.5|")]
    public void A_typed_Cfg_text_with_an_index_out_of_range_loses_that_entry_alone(string text, string kept)
    {
        new CfgData(text).DecodeInto(out Countless<float> floats);

        Assert.Equal(kept, floats.Encode().ToString());
        if (text != "-1|1|0|")
            ExpectErrors("nothing was stored");
    }

    [Fact]
    public void Cfg_forms_replace_the_content()
    {
        var bits = new CountlessBool { [1] = true, [33] = true };
        // The number after a key is the length of its value: e|1|1| has 6 characters and e|2|33|
        // has 7, which makes 13 for inds.
        Assert.Equal("inds|13|e|1|1|e|2|33||last|1|0|", bits.Encode().ToString());
        bits.Decode("inds|12|e|1|2|e|1|3||");
        Assert.Equal([2, 3], bits);
        Assert.Equal(1, bits.GetCount());

        const string Ints = "inds|13|e|1|3|e|2|10||vals|12|e|1|5|e|1|7||last|1|0|";
        // The entry at 9 is there to be replaced; if decoding merged, it would show up in the
        // text.
        Assert.Equal(Ints, new CountlessInt { [9] = 9 }.DecodeFull(new CfgData(Ints)).Encode().ToString());
        // A value without a matching index is refused.
        Assert.Throws<FormatException>(() => new CountlessInt().Decode("vals|6|e|1|5||"));

        // The circle at 4 has size 0 and so writes no fields, yet its entry must survive the round
        // trip.
        var circles = new CountlessCfg<Circle> { [9] = new() { Size = 2 }, [4] = new() }.Encode().CfgData.Decode<CountlessCfg<Circle>>();
        Assert.Equal([(4, 0), (9, 2)], circles.Select(circle => (circles.currentEnumerationIndex, circle.Size)));

        new Countless<float> { [10] = 2, [3] = 0.5f }.Encode().CfgData.DecodeInto(out Countless<float> floats);
        Assert.Equal("3|3|0.5|10|1|2|", floats.Encode().ToString());
    }

    [Fact]
    public void Auto_creating_forms_create_on_read_and_never_offer_an_index_twice()
    {
        var circles = new UnNullable<Circle>();
        Assert.Same(circles[0], circles[0]);
        Assert.Null(circles[-1]);
        // TryGet must not create, or AddNew on the next line would find 1 already taken.
        Assert.Null(circles.TryGet(1));
        Assert.Equal(1, circles.AddNew());

        circles.Clear();
        // Clear does not rewind the counter: 0 and 1 were used before, so the next index is 2.
        Assert.Equal(2, circles.AddNew());

        var lists = new UnNullableLists<int>();
        lists[9]!.Add(9);
        lists[1]!.Add(1);
        // The lists come back in order of creation, 9 before 1, and not by index.
        Assert.Equal([9, 1], lists.SelectMany(list => list));
    }

    [Fact]
    public void Auto_creating_Cfg_forms_store_what_was_created_but_no_empty_list()
    {
        var circles = new UnNullableCfg<Circle>();
        circles[70]!.Size = 2;
        Assert.Equal((null, 0), (circles.GetIfExists(5), circles.AddNew()));
        var copy = circles.Encode().CfgData.Decode<UnNullableCfg<Circle>>();
        Assert.Equal([(0, 0), (70, 2)], copy.Select(circle => (copy.currentEnumerationIndex, circle.Size)));

        // The empty list at 3 is not written, and the list already at 8 must be gone after
        // decoding, so Single finds only the one at 40.
        var lists = new UnNullableCfgLists<CountlessInt> { [3] = [], [40] = [new() { [1] = 6 }, new() { [1] = 7 }] };
        var loaded = new UnNullableCfgLists<CountlessInt> { [8] = [new()] }.DecodeFull(lists.Encode().CfgData);
        Assert.Equal([6, 7], loaded.GetAllObjs(out var indices).Single().Select(numbers => numbers[1]));
        Assert.Equal([40], indices);
    }
}
