using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library;

public static partial class VqFile
{
    /// <summary>The readers. A missing file is never an error.</summary>
    public static partial class Load
    {
        /// <summary>The text at a full path, or null when there is none or it cannot be read.</summary>
        public static string? InternalAsString(string fullPath, bool asBytes = DEFAULT_IS_BINARY)
        {
            try
            {
                return ReadText(fullPath, asBytes);
            }
            catch (Exception e)
            {
                Log.Info($"{fullPath} not loaded {e}");
                return null;
            }
        }

        private static string? ReadText(string path, bool asBytes)
        {
            if (!File.Exists(path))
                return null;
            if (!asBytes)
                return SafeFile.ReadText(path);

            return BinaryString.Read(SafeFile.ReadBytes(path)) ?? throw new InvalidDataException($"The object in {path} is not a string");
        }

        /// <summary>The readers of the persistent data folder. Read and format errors reach the caller.</summary>
        public static class FromPersistentPath
        {
            public static string FullPath(RelativeLocation location) =>
                Inside(App.PersistentPath, location.FolderName, location.FileName + location.Extension);

            public static string? String(RelativeLocation location) => ReadText(FullPath(location), location.AsBytes);

            public static string? String(string folder, string file, bool asBytes = DEFAULT_IS_BINARY) =>
                String(new RelativeLocation(folder, file, asBytes));

            public static bool StringTry(RelativeLocation location, [NotNullWhen(true)] out string? text)
            {
                text = String(location);
                return text is not null;
            }

            public static bool StringTry(string folder, string file, [NotNullWhen(true)] out string? text, bool asBytes = DEFAULT_IS_BINARY) =>
                StringTry(new RelativeLocation(folder, file, asBytes), out text);

            /// <summary>False when there is no file. A file that holds no object, an empty one too, is a format error.</summary>
            public static bool JsonTry<T>(RelativeLocation location, [NotNullWhen(true)] out T? result)
            {
                result = default;
                if (!StringTry(location, out var json))
                    return false;

                result = RecordJson.FromJson<T>(json) ?? throw new FormatException($"{FullPath(location)} holds no JSON object");
                return true;
            }

            /// <summary>Applies the stored fields onto the value. Without a file the value is reset to its default.</summary>
            public static bool TryOverrideFromJson<T>(RelativeLocation location, ref T? target)
            {
                if (!StringTry(location, out var json))
                {
                    target = default;
                    return false;
                }

                try
                {
                    // Boxed, so that a value type is overwritten too.
                    object boxed = target ?? throw new ArgumentNullException(nameof(target));
                    RecordJson.Overwrite(json, boxed);
                    target = (T)boxed;
                    return true;
                }
                catch (Exception e)
                {
                    Log.Exception(e);
                    return false;
                }
            }

            public static bool TryOverrideFromJson<T>(string folder, string file, ref T? target, bool asBytes = DEFAULT_IS_BINARY) =>
                TryOverrideFromJson(new RelativeLocation(folder, file, asBytes), ref target);
        }
    }
}
