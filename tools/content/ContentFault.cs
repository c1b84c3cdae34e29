namespace Loftwick.Tools;

/// <summary>One thing wrong with the content, and where. <paramref name="Row"/> is null when the table as a whole is at fault.</summary>
public sealed record ContentFault(string Table, string? Row, string Message)
{
    public override string ToString() => Row is null ? $"{Table}: {Message}" : $"{Table}, row {Row}: {Message}";
}
