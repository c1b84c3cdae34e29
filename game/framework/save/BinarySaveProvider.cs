using System.Text;
using Newtonsoft.Json;

namespace Loftwick.Game.Framework;

/// <summary>
/// Stores a value as two length-prefixed texts, its type and its JSON. The file never decides what is created, and JSON that names
/// a member twice is refused.
/// </summary>
public sealed class BinarySaveProvider : ISaveProvider
{
    public T? Load<T>(string path)
    {
        if (!File.Exists(path))
            return default;

        using var reader = new BinaryReader(SafeFile.OpenRead(path), Encoding.UTF8);
        if (reader.ReadString() != typeof(T).ToString())
            throw new InvalidDataException($"{Path.GetFileName(path)} does not hold a {typeof(T).Name}");

        var json = reader.ReadString();
        JsonNames.RequireUnique(json);
        return JsonConvert.DeserializeObject<T>(json);
    }

    public void Save<T>(string path, T data)
    {
        var json = JsonConvert.SerializeObject(data);
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(typeof(T).ToString());
            writer.Write(json);
        }

        SafeFile.Write(path, bytes.ToArray());
    }
}
