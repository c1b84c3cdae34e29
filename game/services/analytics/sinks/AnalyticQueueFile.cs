using System.Text;

namespace Loftwick.Game.Services;

/// <summary>The file of unsent events: a count, then five length-prefixed texts for each record. Nothing in it names a type.</summary>
internal static class AnalyticQueueFile
{
    public static void Write(string path, IReadOnlyCollection<CorvantaAnalyticData> records)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(records.Count);
        foreach (var text in records.SelectMany(TextsOf))
        {
            var encoded = Encoding.UTF8.GetBytes(text);
            writer.Write(encoded.Length);
            writer.Write(encoded);
        }

        SafeFile.Write(path, bytes.ToArray());
    }

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static List<CorvantaAnalyticData> Read(string path)
    {
        using var reader = new BinaryReader(new MemoryStream(SafeFile.ReadBytes(path)));
        List<CorvantaAnalyticData> records = [];
        for (var left = Length(); left > 0; left--)
            records.Add(new CorvantaAnalyticData(Text(), Text(), Text(), Text(), Text()));

        // An event is queued once, so a second record with its id would only count it twice.
        return Remaining() == 0
            ? [.. records.DistinctBy(record => record.Uid)]
            : throw new InvalidDataException("The file goes on after its last record");

        long Remaining() => reader.BaseStream.Length - reader.BaseStream.Position;

        int Length()
        {
            var length = Remaining() >= sizeof(int) ? reader.ReadInt32() : -1;
            return length >= 0 && length <= Remaining() ? length : throw new InvalidDataException("A length reaches beyond the file");
        }

        string Text() => Encoding.UTF8.GetString(reader.ReadBytes(Length()));
    }

    private static string[] TextsOf(CorvantaAnalyticData record) =>
        [record.CreatedTime, record.Name, record.UserId, record.Parameters, record.Uid];
}
