using Loftwick.Engine.Hosting;
using Loftwick.Engine.Immediate;
using Loftwick.Library.Inspector;
using Loftwick.Tools;

namespace Loftwick.Tests.Library;

/// <summary>A host showing one page of collections, which fails the test on any error that it did not ask for.</summary>
public abstract class CollectionViewFixture : IDisposable
{
    protected const string Organise = "Organize collection elements";
    protected const string Add = "Add New element to a list";
    protected const string Enter = "Inspect element";

    protected CollectionViewFixture() => Log.Received += Record;

    protected HeadlessHost Host { get; } = new();

    protected List<string> Errors { get; } = [];

    /// <summary>How many passes have reported a change.</summary>
    protected int Reports { get; private set; }

    protected static List<string> Fields => [.. Gui.Controls.Where(control => control.Kind == GuiKind.TextField).Select(control => control.Text)];

    public void Dispose()
    {
        Log.Received -= Record;
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static List<Item> Items(params string[] names) => [.. names.Select(name => new Item { name = name })];

    protected static List<Item> Numbered(int count) => Items([.. Enumerable.Range(0, count).Select(i => $"n{i}")]);

    protected static string Names(IEnumerable<Item> items) => string.Join(" ", items.Select(item => item.name));

    protected static Func<GuiControl> Field(int nth) => () => Gui.Controls.Where(control => control.Kind == GuiKind.TextField).ElementAt(nth);

    protected InspectorDriver Show(Func<bool> page) => InspectorDriver.Show(Host, () => Reports += page() ? 1 : 0);

    private void Record(LogEntry entry)
    {
        if (entry.IsFailure)
            Errors.Add(entry.Message);
    }

    [Serializable]
    public class Item : IVEXI, IGotName, INeedAttention
    {
        public string? name;
        public string? problem;
        public int price;

        public string NameForInspector
        {
            get => name!;
            set => name = value;
        }

        public string? NeedAttention() => problem;

        public void Inspect() => "Price".edit(ref price);

        public override string ToString() => $"${price}";
    }
}
