/*
 * Turns a sound save and a seed into one damaged copy and a text that tells what was done to it.
 * Cut and FlipBits work on the raw bytes and may leave something that is not JSON, while Replace
 * swaps one value inside the parsed save and writes well-formed JSON again. All draws come from
 * one Random made from the seed, so adding, removing or reordering a draw changes what each seed
 * stands for.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loftwick.Tools;

/// <summary>Harms a save in one way, chosen by a seed: as a failing disk would, or a careless edit, or a hostile one.</summary>
public static class SaveDamager
{
    /// <summary>
    /// These are JSON texts that Parse reads as they stand, so strings carry their own quotes.
    /// ForeignTags and WildDates hold bare text and must go through Quoted first.
    /// </summary>
    private static readonly string[] WrongTypes = ["{}", "[]", "[{}]", "[null]", "[[]]", "true", "7", "0.5", "\"\"", "\"text\""];
    private static readonly string[] NegativeNumbers = ["-1", "-0.5", "-7000", "-2147483648", "-9223372036854775808", "-1e308"];
    private static readonly string[] HugeNumbers =
        ["99", "2147483647", "9223372036854775807", "1e30", "1.7e308", "\"NaN\"", "\"Infinity\""];
    private static readonly string[] WildDates = ["0001-01-02T00:00:00", "1023-11-14T22:13:20Z", "9999-12-30T00:00:00"];

    private static readonly string[] ForeignTags =
    [
        "System.Diagnostics.Process, System.Diagnostics.Process",
        "System.IO.FileInfo, System.Private.CoreLib",
        "Loftwick.Game.Framework.VersionService",
        "Loftwick.Game.Model.BaseCurrency",
        "Loftwick.Game.Model.QuestSave",
        "Loftwick.Game.Model.BoosterStateBase+BoosterStateBaseSave",
    ];

    public static (byte[] Bytes, string Description) Damage(SampleSave sample, int seed)
    {
        var random = new Random(seed);
        return random.Next(10) switch
        {
            0 => Cut(sample.Bytes, random),
            1 or 2 => FlipBits(sample.Bytes, random),
            3 => Replace(sample, random, _ => true, WrongTypes),
            4 => Replace(sample, random, _ => true, ["null"]),
            5 => Replace(sample, random, IsTag, Quoted(ForeignTags)),
            6 or 7 =>
                Replace(sample, random, token => token.Type == JTokenType.String && !IsTag(token), Quoted(["no.such.id", .. WildDates])),
            8 => Replace(sample, random, IsNumber, NegativeNumbers),
            _ => Replace(sample, random, IsNumber, HugeNumbers),
        };
    }

    private static (byte[], string) Cut(byte[] file, Random random)
    {
        // The upper bound is excluded: 100 bytes are cut to between 0 and 99, so at least one is
        // lost and the result may be empty.
        var length = random.Next(file.Length);
        return (file[..length], $"cut to {length} bytes");
    }

    private static (byte[], string) FlipBits(byte[] file, Random random)
    {
        // The sample serves every seed of a run, so its own array must stay unchanged.
        byte[] copy = [.. file];
        var places = Enumerable.Range(0, random.Next(1, 4)).Select(_ => random.Next(file.Length)).ToList();
        // Shifting 1 by 0 to 7 picks one bit, and XOR turns it over. A place can be drawn twice,
        // and if the bit is the same too, the second flip undoes the first.
        places.ForEach(place => copy[place] ^= (byte)(1 << random.Next(8)));
        return (copy, $"a bit flipped at {string.Join(", ", places)}");
    }

    private static (byte[], string) Replace(SampleSave sample, Random random, Func<JToken, bool> isTarget, string[] replacements)
    {
        var file = Parse(Encoding.UTF8.GetString(sample.Bytes));

        // The entry is drawn first, or the long goal lists would take nearly every blow. Its array lets the whole of it be replaced.
        var entries =
            file["keys"]!.Zip(file["values"]!, (key, text) => (Key: key, Text: text, Holder: new JArray { Parse((string)text!) }));
        // Entries without a fitting token are dropped, so the next draw has something to pick
        // from. ToList also runs the lazy Zip just once, so the Holder picked here is the one
        // edited and written back below.
        var entry = random.Pick(entries.Where(candidate => Targets(candidate.Holder).Any()).ToList());
        var target = random.Pick<JToken>([.. Targets(entry.Holder)]);
        var replacement = random.Pick(replacements);
        // Built before the replacement, since a token's path is read from its place in the tree.
        // The "[0]" cut off is the holder's index: "[0].Health" becomes ".Health".
        var description = $"{entry.Key}{target.Path["[0]".Length..]} = {replacement}";

        target.Replace(Parse(replacement));
        // Values are JSON kept as text inside the outer JSON, so the entry is turned back into a
        // string. It is read from the holder again because the target may have been the whole
        // entry.
        entry.Text.Replace(entry.Holder[0].ToString(Formatting.None));
        return (Encoding.UTF8.GetBytes(file.ToString(Formatting.None)), description);

        IEnumerable<JToken> Targets(JArray holder) => holder.Descendants().Where(token => token is not JProperty && isTarget(token));
    }

    /// <summary>
    /// Without DateParseHandling.None, Json.NET would make date tokens of strings that look like
    /// dates. Those would no longer count as strings in Damage, and could be written back in
    /// another form.
    /// </summary>
    private static JToken Parse(string json) =>
        JToken.Load(new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None });

    private static bool IsTag(JToken token) => token.Parent is JProperty { Name: "$type" };

    private static bool IsNumber(JToken token) => token.Type is JTokenType.Integer or JTokenType.Float;

    private static string[] Quoted(string[] texts) => Array.ConvertAll(texts, JsonConvert.ToString);
}
