/*
 * Lets the inspector edit the window's dictionary of offer blocks, with Inspect handing over to
 * the nested IAPContents.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Screens;

public sealed partial class PremiumOfferView : IVEXI
{
    public void Inspect() => _contents.Nested_Inspect();

    public sealed partial class IAPContents
    {
        private readonly CollectionMetaData _contentsMeta = new("Contents");

        public override void Inspect()
        {
            _contentsMeta.edit_Dictionary(this, InspectBlock).nl();
            vexi.addDictionaryPairOptions(this, "IAP");
        }

        /// <summary>
        /// The editor may replace the block through the ref, so the result has to be returned to
        /// reach the dictionary.
        /// </summary>
        private static Node? InspectBlock(Node? block)
        {
            vexi.edit(ref block);
            return block;
        }
    }
}
