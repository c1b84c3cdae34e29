using Newtonsoft.Json.Linq;

namespace Loftwick.Tools;

/// <summary>One data file under check. Rows without an id, or with a repeated one, are reported and left out.</summary>
public sealed class ContentTable
{
    private readonly Dictionary<string, ContentRow> _byId = [];
    private readonly List<ContentRow> _rows = [];

    public ContentTable(GameContent content, string name, string idColumn, JArray rows)
    {
        Content = content;
        Name = name;

        foreach (var (index, token) in rows.Index())
        {
            if (token is not JObject cells || cells[idColumn] is not JValue { Value: string { Length: > 0 } id })
            {
                content.Faults.Add(new ContentFault(name, $"#{index + 1}", $"has no {idColumn}"));
                continue;
            }

            var row = new ContentRow(this, id, cells);
            if (row.Require(_byId.TryAdd(id, row), $"repeats an earlier {idColumn}"))
                _rows.Add(row);
        }
    }

    public GameContent Content { get; }
    public string Name { get; }
    public IReadOnlyList<ContentRow> Rows => _rows;

    public ContentRow? Find(string id) => _byId.GetValueOrDefault(id);

    /// <summary>A row that the code asks for by its id; reports it when it is missing.</summary>
    public ContentRow? Required(string id)
    {
        Require(_byId.ContainsKey(id), $"needs a row \"{id}\"");
        return Find(id);
    }

    public List<ContentRow> Where(string column, string value) => _rows.FindAll(row => row.OptionalText(column) == value);

    public bool Require(bool holds, string otherwise)
    {
        if (!holds)
            Content.Faults.Add(new ContentFault(Name, null, otherwise));

        return holds;
    }
}
