using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Web;

namespace Loftwick.StandIns;

/// <summary>Reads the fields of a posted form, plain or multipart.</summary>
internal static class FormReader
{
    public static List<FormPart> Read(HttpListenerRequest request)
    {
        using var body = new MemoryStream();
        request.InputStream.CopyTo(body);

        // Latin-1 turns every byte into one character and back, so a file survives being cut out as text.
        var text = Encoding.Latin1.GetString(body.ToArray());
        var type = MediaTypeHeaderValue.Parse(request.ContentType ?? "text/plain");
        if (type.Parameters.FirstOrDefault(parameter => parameter.Name == "boundary")?.Value?.Trim('"') is { } boundary)
            return [.. ("\r\n" + text).Split("\r\n--" + boundary).Skip(1).SkipLast(1).Select(ReadPart)];

        var fields = HttpUtility.ParseQueryString(text);
        return [.. fields.AllKeys.OfType<string>().Select(name => new FormPart(name, fields[name] ?? ""))];
    }

    private static FormPart ReadPart(string part)
    {
        const string Disposition = "Content-Disposition:";
        var halves = part.Split("\r\n\r\n", 2);
        var line = halves[0].Split("\r\n").First(header => header.StartsWith(Disposition, StringComparison.OrdinalIgnoreCase));
        var header = ContentDispositionHeaderValue.Parse(line[Disposition.Length..]);
        return new FormPart(header.Name?.Trim('"') ?? "", Encoding.Latin1.GetBytes(halves[1]), header.FileName?.Trim('"'));
    }
}
