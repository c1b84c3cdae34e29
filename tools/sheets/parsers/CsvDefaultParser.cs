using System.Text.Json;

namespace Loftwick.Tools;

/// <summary>A cell is a text, unless it is TRUE, FALSE, or JSON that holds a list.</summary>
public sealed class CsvDefaultParser : IParser
{
    public string Parse(string value) => value switch
    {
        "TRUE" => "true",
        "FALSE" => "false",
        _ when value.Contains('[') && IsJson(value) => value,
        _ => CSVParseUtils.WrapToQuotes(value),
    };

    private static bool IsJson(string text)
    {
        try
        {
            JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true }).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
