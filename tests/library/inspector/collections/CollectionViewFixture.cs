/*
 * Gives the collection tests one kind of element and short ways to build and read lists of it, so
 * that a row can be recognised by the name in its text field.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Tests.Library;

/// <summary>A host showing one page of collections, and the items to fill them with.</summary>
public abstract class CollectionViewFixture : WidgetFixture
{
    protected const string Organise = "Organize collection elements";
    protected const string Enter = "Inspect element";

    protected static List<Item> Items(params string[] names) => [.. names.Select(name => new Item { name = name })];

    /// <summary>
    /// Each name carries its index, so Numbered(3) gives n0, n1 and n2, and the text of a row tells
    /// which element it shows.
    /// </summary>
    protected static List<Item> Numbered(int count) => Items([.. Enumerable.Range(0, count).Select(i => $"n{i}")]);

    protected static string Names(IEnumerable<Item> items) => string.Join(" ", items.Select(item => item.name));

    [Serializable]
    public class Item : IVEXI, IGotName, INeedAttention
    {
        public string? name;
        public string? problem;
        public int price;

        public string NameForInspector
        {
            // The name may still be null here; the operator only silences the compiler.
            get => name!;
            set => name = value;
        }

        public string? NeedAttention() => problem;

        public void Inspect() => "Price".edit(ref price);

        public override string ToString() => $"${price}";
    }
}
