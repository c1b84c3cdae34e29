using System.Text;

namespace Loftwick.Library;

/// <summary>The ".bytes" form: one string in the MS-NRBF format. Parsed by hand, so a file never chooses which types are created.</summary>
internal static class BinaryString
{
    private const byte HeaderRecord = 0;
    private const byte StringRecord = 6;
    private const byte EndRecord = 11;
    private const int RootId = 1;

    public static byte[] Write(string text)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(HeaderRecord);
        foreach (var field in (int[])[RootId, -1, 1, 0])
            writer.Write(field);

        var bytes = Encoding.UTF8.GetBytes(text);
        writer.Write(StringRecord);
        writer.Write(RootId);
        writer.Write7BitEncodedInt(bytes.Length);
        writer.Write(bytes);
        writer.Write(EndRecord);
        return stream.ToArray();
    }

    /// <summary>The stored string, or null when the root is something else. A damaged stream is an error.</summary>
    public static string? Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        if (reader.ReadByte() != HeaderRecord)
            throw new InvalidDataException("The serialisation header is missing");

        var (rootId, _, major, minor) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        if ((major, minor) != (1, 0))
            throw new InvalidDataException("Unknown serialisation version");
        if (reader.ReadByte() != StringRecord || reader.ReadInt32() != rootId)
            return null;

        var length = reader.Read7BitEncodedInt();
        var start = (int)reader.BaseStream.Position;
        if (length < 0 || length >= bytes.Length - start || bytes[start + length] != EndRecord)
            throw new InvalidDataException("The stored string does not end where its length says");

        return Encoding.UTF8.GetString(bytes, start, length);
    }
}
