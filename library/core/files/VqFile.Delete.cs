namespace Loftwick.Library;

public static partial class VqFile
{
    /// <summary>The deleters.</summary>
    public static class Delete
    {
        /// <summary>Deletes the file at a full path. False when there was none.</summary>
        public static bool DeleteInternal(string fullPath, bool showNotificationIn3DView = false)
        {
            var exists = File.Exists(fullPath);
            Notify(showNotificationIn3DView, (exists ? "Deleting " : "File not found: ") + fullPath);
            if (exists)
                File.Delete(fullPath);

            return exists;
        }

        /// <summary>Does nothing: only an editor can delete a resource.</summary>
        public static void FromResources(string assetFolder, string insideAssetFolderAndName, bool asBytes = DEFAULT_IS_BINARY)
        {
        }

        private static void Notify(bool wanted, string text)
        {
            if (wanted && App.IsEditor)
                Log.Info(text);
        }

        /// <summary>The deleters of the persistent data folder.</summary>
        public static class InPersistentFolder
        {
            public static bool FileTry(RelativeLocation location) => DeleteInternal(Load.FromPersistentPath.FullPath(location));

            public static bool FileTry(string folder, string file, bool asBytes = DEFAULT_IS_BINARY) =>
                FileTry(new RelativeLocation(folder, file, asBytes));

            public static void DeleteDirectory(string subPath, bool deleteSubdirectories = true, bool showNotificationInGameView = false)
            {
                var path = Inside(App.PersistentPath, subPath);
                var exists = Directory.Exists(path);
                if (exists)
                    Directory.Delete(path, deleteSubdirectories);

                Notify(showNotificationInGameView, (exists ? "{0} removed" : "{0} not found").F(path));
            }
        }
    }
}
