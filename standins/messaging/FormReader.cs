using System.Net.Http.Headers;
using System.Text;
using System.Web;

namespace Loftwick.StandIns;

/// <summary>Reads the fields of a posted form, plain or multipart. It works on the bytes, so that a file is neither copied as text nor changed.</summary>
internal static class FormReader
{
    public static List<FormPart> Read(LoopbackRequest request)
    {
        MediaTypeHeaderValue.TryParse(request.ContentType, out var type);
        if (type?.Parameters.FirstOrDefault(parameter => parameter.Name == "boundary")?.Value?.Trim('"') is { Length: > 0 } boundary)
            return ReadMultipart(request.Body, Encoding.Latin1.GetBytes("\r\n--" + boundary));

        var fields = HttpUtility.ParseQueryString(Encoding.Latin1.GetString(request.Body));
        return [.. fields.AllKeys.OfType<string>().Select(name => new FormPart(name, fields[name] ?? ""))];
    }

    /// <summary>The parts between the first delimiter and the last. The first may open the body without the line break before it.</summary>
    private static List<FormPart> ReadMultipart(ReadOnlySpan<byte> body, ReadOnlySpan<byte> delimiter)
    {
        List<FormPart> parts = [];
        var start = body.StartsWith(delimiter[2..]) ? delimiter.Length - 2 : body.IndexOf(delimiter) is >= 0 and var at ? at + delimiter.Length : -1;
        while (start >= 0)
        {
            var end = body[start..].IndexOf(delimiter);
            if (end < 0)
                break;

            if (ReadPart(body.Slice(start, end)) is { } part)
                parts.Add(part);

            start += end + delimiter.Length;
        }

        return parts;
    }

    /// <summary>A part begins with the rest of its delimiter's line, then its headers, a blank line, and its content.</summary>
    private static FormPart? ReadPart(ReadOnlySpan<byte> part)
    {
        const string Disposition = "Content-Disposition:";
        var split = part.IndexOf("\r\n\r\n"u8);
        if (split < 0)
            return null;

        var line = Encoding.Latin1.GetString(part[..split]).Split("\r\n")
            .FirstOrDefault(header => header.StartsWith(Disposition, StringComparison.OrdinalIgnoreCase));
        if (line is null || !ContentDispositionHeaderValue.TryParse(line[Disposition.Length..], out var header))
            return null;

        return new FormPart(header.Name?.Trim('"') ?? "", part[(split + 4)..].ToArray(), header.FileName?.Trim('"'));
    }
}
