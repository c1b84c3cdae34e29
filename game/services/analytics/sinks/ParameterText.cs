using System.Globalization;

namespace Loftwick.Game.Services;

/// <summary>Parameter values for the services that take only texts.</summary>
internal static class ParameterText
{
    public static string Of(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
