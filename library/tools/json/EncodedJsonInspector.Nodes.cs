/*
 * Defines the nodes of the tree and how one pass opens it a level further. DecodeAll gets the slot
 * that holds the node, so that a text can put the list or object it decodes to in its own place.
 * Properties, lists and objects pass the call down and report whether anything below them changed,
 * and TryToDecodeAll repeats the pass until nothing does.
 */
namespace Loftwick.Library.Tools;

public sealed partial class EncodedJsonInspector
{
    /// <summary>A node of the tree.</summary>
    public abstract partial class JsonBase : IGotCount, IGotReadOnlyName
    {
        /// <summary>
        /// Not null only for a node that is still raw text, which is how callers tell it from an
        /// opened one.
        /// </summary>
        public virtual JsonString? AsJsonString => null;

        public virtual bool HasNestedData => true;

        public abstract int GetCount();

        public abstract string? GetNameForInspector();

        /// <summary>Opens one more level at or below this node, which <paramref name="slot"/> holds. True when anything changed.</summary>
        public abstract bool DecodeAll(ref JsonBase slot);
    }

    /// <summary>A name and its value.</summary>
    public sealed partial class JsonProperty(string name, string text) : JsonBase
    {
        public readonly string name = name;
        public JsonBase data = new JsonString(text);

        public override int GetCount() => 1;

        /// <summary>
        /// A property "size" with the value 5 gives "size5"; with a collection it gives "size{}".
        /// </summary>
        public override string GetNameForInspector() => name + (data.HasNestedData ? "{}" : data.GetNameForInspector());

        /// <summary>
        /// Passes its own field and not the slot, because the decoded node has to replace the value
        /// and not the property.
        /// </summary>
        public override bool DecodeAll(ref JsonBase slot) => data.DecodeAll(ref data);
    }

    /// <summary>An array.</summary>
    public sealed partial class JsonList(List<JsonBase> elements) : JsonBase
    {
        public readonly List<JsonBase> values = elements;

        public override int GetCount() => values.Count;

        public override string GetNameForInspector() => "[{0}]".F(values.Count);

        public override bool DecodeAll(ref JsonBase slot)
        {
            var changed = false;
            for (var i = 0; i < values.Count; i++)
            {
                var element = values[i];
                // The operator does not short-circuit, so the remaining elements are opened even
                // after one has changed.
                changed |= element.DecodeAll(ref element);
                values[i] = element;
            }

            return changed;
        }
    }

    /// <summary>An object.</summary>
    public sealed partial class JsonClass(List<JsonProperty> properties) : JsonBase
    {
        public readonly List<JsonProperty> properties = properties;

        public JsonProperty? TryGetPropertByName(string name) => properties.Find(property => property.name == name);

        public override int GetCount() => properties.Count;

        /// <summary>
        /// Outside a property the name is blank. Within one it is an opening brace when unfolded,
        /// or the count when folded, such as " {3} ".
        /// </summary>
        public override string GetNameForInspector() => JsonProperty.inspected switch
        {
            null => "  ",
            { foldedOut: true } => "{",
            _ => " {" + properties.Count + "} ",
        };

        public override bool DecodeAll(ref JsonBase slot)
        {
            var changed = false;
            foreach (var property in properties)
                changed |= property.DecodeAll(ref slot);

            return changed;
        }
    }
}
