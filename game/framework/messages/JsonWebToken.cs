using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Loftwick.Game.Framework;

/// <summary>Reads compact JSON Web Tokens signed with a shared key.</summary>
public static class JsonWebToken
{
    /// <summary>The payload's JSON text.</summary>
    /// <exception cref="CryptographicException">The token is not signed with the key by HS256, HS384 or HS512, or has expired.</exception>
    /// <exception cref="FormatException">The token is malformed.</exception>
    /// <exception cref="Newtonsoft.Json.JsonReaderException">Its header or payload is not JSON, or names a member twice.</exception>
    public static string Decode(string token, string secretKey)
    {
        if (token.Split('.') is not [var header, var payload, var signature])
            throw new FormatException("A token has three parts");

        var algorithm = Json(Text(header)).Value<string>("alg") switch
        {
            "HS256" => HashAlgorithmName.SHA256,
            "HS384" => HashAlgorithmName.SHA384,
            "HS512" => HashAlgorithmName.SHA512,
            _ => throw new CryptographicException("The token's algorithm is not supported"),
        };
        var expected =
            CryptographicOperations.HmacData(algorithm, Encoding.UTF8.GetBytes(secretKey), Encoding.UTF8.GetBytes($"{header}.{payload}"));
        if (!CryptographicOperations.FixedTimeEquals(expected, Base64Url.DecodeFromChars(signature)))
            throw new CryptographicException("The token's signature is wrong");

        var json = Text(payload);
        if (Json(json)["exp"] is { } expiry && Math.Round(Time.UtcNow.GetUnixTime()) >= Seconds(expiry))
            throw new CryptographicException("The token has expired");

        return json;
    }

    private static string Text(string part) => Encoding.UTF8.GetString(Base64Url.DecodeFromChars(part));

    // Whoever reads the payload after this takes one of two values of a repeated member, and the signer may have meant the other.
    private static JObject Json(string text)
    {
        JsonNames.RequireUnique(text);
        return JObject.Parse(text);
    }

    // Unix seconds run past the 32 bits of an int in 2038.
    private static long Seconds(JToken expiry) => long.Parse(expiry.ToString(), CultureInfo.InvariantCulture);
}
