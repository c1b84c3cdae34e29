using System.Collections;

namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    /// <summary>Keeps one copied value of each serialisable type, to paste over another.</summary>
    public static class CopyPaste
    {
        private static readonly Dictionary<Type, Buffer> _copyPasteBuffs = [];

        static CopyPaste() => RunState.OnReset(_copyPasteBuffs.Clear);

        public static Buffer GetOrCreate(Type type) => _copyPasteBuffs.GetOrCreate(type);

        /// <summary>The Paste and Copy buttons of one value. True when it was pasted over.</summary>
        public static bool InspectOptionsFor<T>(ref T el)
        {
            if (!typeof(T).IsEnum && !typeof(T).IsDefined(typeof(SerializableAttribute), inherit: false))
                return false;

            var pasted = false;
            var copied = _copyPasteBuffs.TryGet(typeof(T));
            if (copied is { CopyPasteJson.Length: > 0 } && icon.Paste.Click("Paste " + copied.CopyPasteJsonSourceName))
            {
                el = PastedOver(el, copied.CopyPasteJson);

                pasted = SetChangedTrue_Internal();
            }

            if (icon.Copy.Click().IgnoreChanges())
            {
                var buffer = GetOrCreate(typeof(T));
                (buffer.CopyPasteJson, buffer.CopyPasteJsonSourceName) = (RecordJson.ToJson(el), GetNameForInspector(el));
            }

            return pasted;
        }

        /// <summary>
        /// An object keeps its identity, a list or a dictionary emptied first so that the text is not appended to it.
        /// A value, a text, an array and any other collection cannot, and nothing can be written into a null: those are replaced.
        /// </summary>
        private static T PastedOver<T>(T el, string json)
        {
            switch (el)
            {
                case null or ValueType or string or Array:
                    return RecordJson.FromJson<T>(json)!;
                case IList { IsFixedSize: false, IsReadOnly: false } list:
                    list.Clear();
                    break;
                case IDictionary { IsFixedSize: false, IsReadOnly: false } dictionary:
                    dictionary.Clear();
                    break;
                case IEnumerable:
                    return RecordJson.FromJson<T>(json)!;
            }

            RecordJson.Overwrite(json, el);
            return el;
        }

        /// <summary>The line that names the copied value of a type and lets it be dropped. Never a change.</summary>
        public static bool InspectOptions<T>(CollectionMetaData? meta = null)
        {
            if (meta.Offers(CollectionInspectParams.showCopyPasteOptions) && _copyPasteBuffs.TryGetValue(typeof(T), out var buffer))
            {
                nl();
                write("Copy Paste: {0}".F(buffer.CopyPasteJsonSourceName));
                if (icon.Clear.Click().nl())
                    _copyPasteBuffs.Remove(typeof(T));
            }

            return false;
        }

        /// <summary>A copied value and the name it had.</summary>
        public sealed class Buffer
        {
            public string CopyPasteJson = "";
            public string CopyPasteJsonSourceName = "";
        }
    }
}
