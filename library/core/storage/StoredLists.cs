namespace Loftwick.Library;

/// <summary>The check shared by dictionaries that are stored as parallel lists.</summary>
internal static class StoredLists
{
    public static bool ArePaired(int keyCount, int valueCount)
    {
        if (keyCount == valueCount)
            return true;

        Log.Error("there are {0} keys and {1} values after deserialization. Make sure that both key and value types are serializable."
            .F(keyCount, valueCount));
        return false;
    }
}
