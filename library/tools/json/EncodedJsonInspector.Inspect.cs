/*
 * Draws the JSON tree and lets the user open it level by level. The root goes to
 * DecodeOrInspectJson, which handles a raw text and then calls the node's own Inspect; properties
 * and lists call it again for their values, so drawing recurses down the tree. Nodes travel by
 * reference because decoding puts a new node in place of the text. On the way down, names are
 * pushed onto inspectedPath for error messages, and the current property is held in
 * JsonProperty.inspected for captions.
 */
namespace Loftwick.Library.Tools;

public sealed partial class EncodedJsonInspector : IVEXI
{
    private const int SmallButton = 15;
    private const int ShortestDestinationShown = 6;
    private const int ShortestNameToCopy = 8;

    /// <summary>Draws the node in a slot, which decoding may replace. True when something in a folded-out node changed.</summary>
    public static bool DecodeOrInspectJson(ref JsonBase node, bool foldedOut, string name = "")
    {
        if (node.AsJsonString is { } text)
        {
            // A folded plain value is edited on this row, with its name as the label. A collection
            // can be decoded only while it is folded out.
            if (text.dataOnly && !foldedOut)
                EditValue(text, name);
            else if (!text.dataOnly && foldedOut && "Decode 1 layer".ClickUnFocus())
                TryDecode(ref node);

            vexi.nl();
        }

        if (!foldedOut)
            return false;

        var changes = vexi.ChangeTrackStart();
        // The slot may have been given a decoded node just above, so the new level is already
        // drawn in this draw.
        node.Inspect();
        vexi.nl();
        return changes;
    }

    public void Inspect()
    {
        // The flag is reset too, or "Decode All" would not be offered for the next text.
        if (icon.Delete.ClickUnFocus())
            (triedToDecodeAll, rootJson, jsonDestination) = (false, new JsonString(), "");

        if (!triedToDecodeAll && "Decode All".ClickUnFocus())
            TryToDecodeAll();

        if (jsonDestination.Length >= ShortestDestinationShown)
            jsonDestination.write();

        inspectedPath.Clear();
        DecodeOrInspectJson(ref rootJson, foldedOut: true);
    }

    private static void EditValue(JsonString value, string name)
    {
        name.edit(ref value.data);
        if (name.Length >= ShortestNameToCopy && icon.Copy.Click("Copy name to clipboard", SmallButton))
            vexi.SetCopyPasteBuffer(name);
    }

    public abstract partial class JsonBase : IVEXI
    {
        public abstract void Inspect();
    }

    public sealed partial class JsonString
    {
        private const int LongestTextShown = 500;

        public override void Inspect()
        {
            // A text of exactly 500 characters can still be edited. From 501 on, only its length
            // and a copy button are drawn.
            if (data.Length > LongestTextShown)
            {
                "String is too long to show: {0} chars".F(data.Length).writeHint(startNewLineAfter: false);
                if (icon.Copy.Click("TO Copy Paste Buffer"))
                    vexi.SetCopyPasteBuffer(data);
            }
            else if (dataOnly ? vexi.edit(ref data) : vexi.editBig(ref data))
            {
                // An edited text deserves another try at decoding.
                dataOnly = false;
            }
        }
    }

    public sealed partial class JsonProperty
    {
        public bool foldedOut;

        /// <summary>The property being drawn, from which its value takes its caption.</summary>
        internal static JsonProperty? inspected { get; private set; }

        public override void Inspect()
        {
            inspected = this;
            try
            {
                vexi.nl();
                InspectValue();
                vexi.nl();
            }
            finally
            {
                // Set to null, not back to an enclosing property, so code that needs the enclosing
                // one has to read it before drawing children.
                inspected = null;
            }
        }

        private void InspectValue()
        {
            // Built before the value is drawn, because the name of an object depends on the
            // property in inspected.
            var caption = $"{name} {data.GetNameForInspector()}";
            // An empty text, list or object has nothing to unfold, so its caption is all that is
            // drawn.
            if (data.GetCount() <= 0)
            {
                caption.write();
                return;
            }

            if (data.HasNestedData)
                caption.isFoldout(ref foldedOut);

            using (new PathAdd(GetNameForInspector()))
                DecodeOrInspectJson(ref data, foldedOut, name);
        }
    }

    public sealed partial class JsonClass
    {
        public override void Inspect()
        {
            using var indent = vexi.Indent();
            using var path = new PathAdd(GetNameForInspector());
            foreach (var property in properties)
                property.Nested_Inspect();
        }
    }

    public sealed partial class JsonList
    {
        private readonly Countless<bool> foldedOut = new();

        // The property by which folded elements are labelled.
        private string previewValue = "";
        private bool previewFoldout;

        public override void Inspect()
        {
            using var path = new PathAdd(GetNameForInspector());
            // The names to choose from come from the first element, so the choice is offered only
            // if that is an object with properties.
            if (values is [JsonClass { properties.Count: > 0 } first, ..])
                InspectPreviewChoice(first);

            vexi.nl();
            using var indent = vexi.Indent();
            // A property named "lights" labels its elements "[light 0]", "[light 1]"; a name
            // without a final s leaves the stem empty. It is read before the loop, since drawing
            // the elements can clear inspected.
            var singular = JsonProperty.inspected?.name is [.. var stem, 's'] ? stem : "";
            for (var i = 0; i < values.Count; i++)
            {
                // List entries cannot be passed by reference, so both values are copied, and
                // written back below in case decoding replaced the element or the user folded it.
                var (element, isOpen) = (values[i], foldedOut[i]);
                if (element.HasNestedData)
                    CaptionOf(i, singular).isFoldout(ref isOpen);

                DecodeOrInspectJson(ref element, isOpen);
                (values[i], foldedOut[i]) = (element, isOpen);
                vexi.nl();
            }
        }

        private string CaptionOf(int index, string singular)
        {
            // The preview stands in only for a folded object. An open one shows its values anyway
            // and keeps its index.
            if (values[index] is not JsonClass record || previewValue.Length == 0 || foldedOut[index])
                return "[{0} {1}]".F(singular, index);

            // With "id" as the preview, an element whose id is 7 reads "7 (id)", and one without
            // an id reads "missing (id)".
            return "{1} ({0})".F(previewValue, record.TryGetPropertByName(previewValue)?.data.GetNameForInspector() ?? "missing");
        }

        private void InspectPreviewChoice(JsonClass sample)
        {
            // While the choice is closed only its small button is drawn. Picking a name, or none,
            // closes it again.
            if (!previewFoldout)
            {
                previewFoldout = icon.Config.ClickUnFocus(SmallButton);
                return;
            }

            vexi.nl();
            "Select value to preview:".nl();
            if (previewValue.Length > 0 && "NO PREVIEW VALUE".Click().nl())
                (previewValue, previewFoldout) = ("", false);

            foreach (var property in sample.properties)
            {
                var isCurrent = property.name == previewValue;
                if (isCurrent)
                    icon.Next.draw();

                if ((isCurrent ? "CURRENT: {0}".F(property.name) : property.name).Click().nl())
                    (previewValue, previewFoldout) = (property.name, false);
            }
        }
    }
}
