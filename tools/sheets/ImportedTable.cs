/*
 * Turns the JSON of a converted page, whose cells are texts, into a table with typed cells and one
 * row a line. Format drops blank rows and hands the rest to FormatRow, which retypes each cell by
 * the property of the same name in the table's record types. The finished line is then loaded as
 * each of those records, so that a bad row fails here with its ID. A page with no usable rows, or
 * a row without an ID, ends in a FormatException.
 */
using System.Globalization;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Services;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using static Loftwick.Game.Framework.PrototypePaths;

namespace Loftwick.Tools;

/// <summary>Brings a converted page into the form of the hand-written tables, going by the records that the game reads from it.</summary>
/// <remarks>A sheet has only texts and writes a half as "0,5", which the game would take for 5 in an untyped cell.</remarks>
public static class ImportedTable
{
    private static readonly DefaultContractResolver Contracts = new();
    /// <summary>
    /// By default Json.NET turns a text that looks like an ISO date into a date token, which the
    /// checks for string values below would miss.
    /// </summary>
    private static readonly JsonSerializerSettings DatesStayTexts = new() { DateParseHandling = DateParseHandling.None };

    private static readonly Dictionary<string, Type[]> Records = new()
    {
        [KIapPath] = [typeof(IAPProductPrototype)],
        [KJobsPath] = [typeof(JobsPrototype)],
        [KSkillsPath] = [typeof(SkillPrototype)],
        [KGeneralSettingsPath] = [typeof(GeneralSettingPrototype)],
        [KRespectBoosterPath] = [typeof(RespectBoosterProtorype)],
        [KLevelPath] = [typeof(LevelPrototype)],
        [KBoosterPath] = [typeof(BoosterPrototype)],
        [KQuestPath] = [typeof(QuestPrototype)],
        [KPremiumBoosterPath] = [typeof(PremiumBoosterPrototype)],
        [KCohortPath] = [typeof(CohortPrototype)],
        [KTutorialQuestPath] = [typeof(TutorialQuestPrototype)],
        [KOfferPath] = [typeof(OfferPrototype)],
        [KActiveInShopPath] = [typeof(ActiveInShopPrototype), typeof(IAPOfferPrototype)],
        [KLocalizationBasePath] = [typeof(LocalizationStringData)],
    };

    /// <summary>One row a line, numbers as numbers, blank rows left out. Throws for a page that the game could not load.</summary>
    public static string Format(string table, string json)
    {
        // A table with no entry gets no record types: its plain cells stay texts and its rows get
        // no trial load.
        var records = Records.GetValueOrDefault(table, []);
        var rows = JsonConvert.DeserializeObject<List<JObject>>(json, DatesStayTexts)!;
        // All is true of an object with no cells as well, so a page without usable columns loses
        // every row here and reaches the exception below.
        rows.RemoveAll(row => row.PropertyValues().All(cell => cell is JValue { Value: "" }));
        if (rows.Count == 0)
            throw new FormatException("it has no rows, or no column whose header starts with *");

        return $"[\n{string.Join(",\n", rows.Select(row => "  " + FormatRow(row, records)))}\n]\n";
    }

    private static string FormatRow(JObject row, Type[] records)
    {
        // This must precede the retyping, while a numeric ID is still a text; a number would not
        // match the pattern.
        if (row.GetValue("ID", StringComparison.OrdinalIgnoreCase) is not JValue { Value: string { Length: > 0 } id })
            throw new FormatException($"the row {OnOneLine(row)} has no ID");

        // The list is a copy because Retype can remove the cell from the row. The job check comes
        // first, for the column's type alone would let an ID turn into a number.
        foreach (var cell in row.Properties().ToList())
            Retype(cell, NamesAJob(row, cell.Name) ? typeof(string) : TypeOf(cell.Name, records));

        var line = OnOneLine(row);
        try
        {
            // The loaded objects are dropped; only a failure to load matters.
            foreach (var record in records)
                JsonConvert.DeserializeObject(line, record);
        }
        catch (JsonException problem)
        {
            throw new FormatException($"row {id}: {problem.Message}", problem);
        }

        return line;
    }

    /// <summary>A job's id looks like a number, and these untyped cells can hold one.</summary>
    private static bool NamesAJob(JObject row, string column) => column switch
    {
        nameof(QuestPrototype.Goal) => row[nameof(QuestPrototype.QuestType)] is JValue { Value: nameof(GetJobQuest) },
        nameof(TutorialQuestPrototype.TriggerValue) => row.ContainsKey(nameof(QuestPrototype.QuestType)),
        _ => false,
    };

    /// <summary>
    /// The first record type that has the column decides, so the order in Records matters. The name
    /// match falls back to ignoring case, and a column that no record knows is a text.
    /// </summary>
    private static Type TypeOf(string column, Type[] records) => records
        .Select(record => ((JsonObjectContract)Contracts.ResolveContract(record)).Properties.GetClosestMatchProperty(column)?.PropertyType)
        .FirstOrDefault(type => type is not null) ?? typeof(string);

    private static void Retype(JProperty cell, Type type)
    {
        // Inside a list or object the column's type is not consulted: a member "Value": "5"
        // becomes 5 at any depth, while bare list items such as ["5"] stay texts.
        if (cell.Value is JContainer nested)
        {
            foreach (var member in nested.Descendants().OfType<JProperty>().ToList())
                member.Value = AsNumberIfOne(member.Value);
        }
        else if (cell.Value is JValue { Value: string text })
        {
            // A cell cannot span lines, so a text spells its line breaks out.
            if (type == typeof(string))
                cell.Value = text.Replace(@"\n", "\n", StringComparison.Ordinal);
            else if (string.IsNullOrWhiteSpace(text))
                cell.Remove();
            else
                cell.Value = AsNumberIfOne(cell.Value);
        }
    }

    /// <summary>
    /// Whole numbers are tried first, so "5" becomes 5 and not 5.0, and "0,5" becomes 0.5. Leading
    /// zeros are lost, as "007" gives 7. Texts like "NaN" parse as a double but are not finite, so
    /// they stay texts.
    /// </summary>
    private static JToken AsNumberIfOne(JToken cell)
    {
        if (cell is not JValue { Value: string text })
            return cell;

        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
            return whole;

        var isNumber = double.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number);
        return isNumber && double.IsFinite(number) ? number : cell;
    }

    /// <summary>
    /// Builds the line by recursion to get a space after each comma and colon, which
    /// Formatting.None leaves out.
    /// </summary>
    private static string OnOneLine(JToken token) => token switch
    {
        JObject members => $"{{{string.Join(", ", members.Properties().Select(OnOneLine))}}}",
        JArray items => $"[{string.Join(", ", items.Select(OnOneLine))}]",
        JProperty member => $"{JsonConvert.ToString(member.Name)}: {OnOneLine(member.Value)}",
        _ => token.ToString(Formatting.None),
    };
}
