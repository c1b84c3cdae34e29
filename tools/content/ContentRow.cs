using Newtonsoft.Json.Linq;

namespace Loftwick.Tools;

/// <summary>A row, or an object nested in one. Each reader reports a bad or missing cell and returns a harmless value.</summary>
public sealed class ContentRow(ContentTable table, string id, JObject cells)
{
    public string Id => id;

    public GameContent Content => table.Content;

    public bool Require(bool holds, string otherwise)
    {
        if (!holds)
            Content.Faults.Add(new ContentFault(table.Name, id, otherwise));

        return holds;
    }

    public bool Has(string column) => cells.ContainsKey(column);

    public string OptionalText(string column) => cells[column] is JValue { Value: string text } ? text : "";

    public string Text(string column)
    {
        var text = OptionalText(column);
        Require(text != "", $"{column} must be a text");
        return text;
    }

    public string OneOf(string column, params string[] allowed)
    {
        var text = OptionalText(column);
        Require(allowed.Contains(text), $"{column} \"{text}\" must be one of: {string.Join(", ", allowed)}");
        return text;
    }

    public bool Flag(string column) =>
        Require(cells[column]?.Type == JTokenType.Boolean, $"{column} must be true or false") && (bool)cells[column]!;

    /// <summary>Numbers inside strings are refused, because the game's readers disagree about the decimal separator.</summary>
    public double Number(string column, double atLeast = 0, double atMost = double.MaxValue)
    {
        if (!Require(cells[column]?.Type is JTokenType.Integer or JTokenType.Float, $"{column} must be a JSON number"))
            return atLeast;

        var value = (double)cells[column]!;
        Require(value >= atLeast, FormattableString.Invariant($"{column} must be at least {atLeast}"));
        Require(value <= atMost, FormattableString.Invariant($"{column} must be at most {atMost}"));
        return value;
    }

    public double Positive(string column, double atMost = double.MaxValue)
    {
        var value = Number(column, atMost: atMost);
        Require(value > 0, $"{column} must be above 0");
        return value;
    }

    /// <summary>A whole number, by default within the 32 bits in which the game holds it.</summary>
    public long Whole(string column, long atLeast = 0, long atMost = int.MaxValue)
    {
        var value = Number(column, atLeast, atMost);
        Require(double.IsInteger(value), $"{column} must be a whole number");
        return (long)value;
    }

    /// <summary>The row of <paramref name="target"/> whose id the cell holds.</summary>
    public ContentRow? Reference(string column, ContentTable target)
    {
        var targetId = Text(column);
        var row = target.Find(targetId);
        Require(row is not null || targetId == "", $"{column} \"{targetId}\" is not a row of {target.Name}");
        return row;
    }

    /// <summary>The English text whose key the cell holds.</summary>
    public string Localized(string column, int longest = int.MaxValue)
    {
        Content.UsedTexts.Add(OptionalText(column));
        var text = Reference(column, Content.Texts)?.OptionalText("en") ?? "";
        Require(text.Length <= longest, $"the text of {column} is longer than the {longest} characters that fit");
        return text;
    }

    public void NeedsAsset(string path) => Require(Content.UseAsset(path), $"needs assets/{path}");

    public ContentRow Nested(string column)
    {
        Require(cells[column] is JObject, $"{column} must be an object");
        return new ContentRow(table, id, cells[column] as JObject ?? []);
    }

    /// <summary>A list of texts that may be empty or left out.</summary>
    public List<string> OptionalTexts(string column)
    {
        Require(cells[column] is null or JArray, $"{column} must be a list");
        return [.. (cells[column] as JArray ?? []).Select(entry => entry.ToString())];
    }

    /// <summary>A list of objects that may be empty or left out.</summary>
    public List<ContentRow> OptionalList(string column) => cells[column] is null or JArray { Count: 0 } ? [] : NestedList(column);

    public List<ContentRow> NestedList(string column)
    {
        var list = cells[column] as JArray ?? [];
        Require(list.Count > 0 && list.All(entry => entry is JObject), $"{column} must be a list of at least one object");
        return [.. list.OfType<JObject>().Select(entry => new ContentRow(table, id, entry))];
    }
}
