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
                // A record keeps its identity. Values and texts cannot, and a collection would be appended to.
                if (el is null or ValueType or IEnumerable)
                    el = RecordJson.FromJson<T>(copied.CopyPasteJson)!;
                else
                    RecordJson.Overwrite(copied.CopyPasteJson, el);

                pasted = SetChangedTrue_Internal();
            }

            if (icon.Copy.Click().IgnoreChanges())
            {
                var buffer = GetOrCreate(typeof(T));
                (buffer.CopyPasteJson, buffer.CopyPasteJsonSourceName) = (RecordJson.ToJson(el), GetNameForInspector(el));
            }

            return pasted;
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
