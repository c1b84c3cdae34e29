using Loftwick.Engine.Hosting;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loftwick.Tools;

/// <summary>The tables as written, and the list of asset files. Unlike the game's loader, it forgives and defaults nothing.</summary>
public sealed class GameContent
{
    private readonly Func<string, string, string> _edit;

    /// <param name="root">The folder that holds data/ and assets/.</param>
    /// <param name="edit">Given a table's name and text, returns the text to check in its place.</param>
    public GameContent(string root, Func<string, string, string>? edit = null)
    {
        Root = root;
        _edit = edit ?? ((_, text) => text);

        Texts = Read("localization_base", idColumn: "id");
        Settings = Read("generalSettings");
        Levels = Read("level");
        Cohorts = Read("cohort");
        Jobs = Read("jobs");
        Skills = Read("skills");
        Items = Read("respectBooster");
        Boosters = Read("booster");
        PremiumBoosters = Read("premium_booster");
        BoardGoals = Read("quest");
        ChainGoals = Read("tutorial_quest");
        AdOffers = Read("offer");
        Packs = Read("iap");
        StoreOffers = Read("active_in_shop");
        Tutorials = Read("tutorial");

        var assets = Path.Combine(root, "assets");
        var files = Directory.Exists(assets) ? Directory.GetFiles(assets, "*", SearchOption.AllDirectories) : [];
        Assets = [.. files.Select(file => Path.GetRelativePath(assets, file).Replace('\\', '/'))];
    }

    public static string ShippedRoot => new HostOptions().ContentPath;

    public string Root { get; }
    public ContentTable Texts { get; }
    public ContentTable Settings { get; }
    public ContentTable Levels { get; }
    public ContentTable Cohorts { get; }
    public ContentTable Jobs { get; }
    public ContentTable Skills { get; }
    public ContentTable Items { get; }
    public ContentTable Boosters { get; }
    public ContentTable PremiumBoosters { get; }
    public ContentTable BoardGoals { get; }
    public ContentTable ChainGoals { get; }
    public ContentTable AdOffers { get; }
    public ContentTable Packs { get; }
    public ContentTable StoreOffers { get; }
    public ContentTable Tutorials { get; }

    /// <summary>Every file under assets/, as a relative path with forward slashes.</summary>
    public HashSet<string> Assets { get; }

    /// <summary>The ids of the texts that the rules have found a use for so far.</summary>
    public HashSet<string> UsedTexts { get; } = [];

    /// <summary>The asset files that the rules have found a use for so far.</summary>
    public HashSet<string> UsedAssets { get; } = [];

    public List<ContentFault> Faults { get; } = [];

    /// <summary>Notes that the file is needed, and returns whether it is there.</summary>
    public bool UseAsset(string path)
    {
        UsedAssets.Add(path);
        return Assets.Contains(path);
    }

    /// <summary>Notes that the code needs the file, and reports it when it is missing.</summary>
    public void NeedsAsset(string path)
    {
        if (!UseAsset(path))
            AssetFault(path, "is missing");
    }

    public void AssetFault(string path, string message) => Faults.Add(new ContentFault("assets", path, message));

    private ContentTable Read(string name, string idColumn = "ID")
    {
        try
        {
            var text = File.ReadAllText(Path.Combine(Root, "data", name + ".json"));
            return new ContentTable(this, name, idColumn, JArray.Parse(_edit(name, text)));
        }
        catch (Exception problem) when (problem is IOException or JsonException)
        {
            Faults.Add(new ContentFault(name, null, $"cannot be read: {problem.Message}"));
            return new ContentTable(this, name, idColumn, []);
        }
    }
}
