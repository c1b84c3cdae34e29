using System.Globalization;

namespace Loftwick.Game.Screens;

/// <summary>What the pages and cells of the premium shop have in common.</summary>
internal static class PremiumShopParts
{
    public const float PageWidth = Screen.Width - 2 * Theme.Margin;

    public static Node Header(string titleKey, string taglineKey) =>
        Ui.Column(Ui.Text(titleKey, Theme.Title).Centered(), Ui.Text(taglineKey, Theme.Body).Tint(Theme.SoftInk).Centered()).Gap(0);

    /// <summary>A header and a grid that scroll together, and pass under the window's bars.</summary>
    public static ScrollView Page(Node header, GridLayout grid) =>
        Ui.ScrollOf(Ui.Column(header, grid).Gap(Theme.Margin).Pad(Theme.PagePadding)).Cover();

    /// <summary>A product's name is a format without arguments, so a doubled brace shows as one.</summary>
    /// <remarks>A name that is no such format, a lone brace or a placeholder, shows as it stands rather than emptying the shop.</remarks>
    public static string NameOf(IAPProductPrototype product)
    {
        var name = LocalizationUtils.GetLocalizedString(product.Name);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, name, []);
        }
        catch (FormatException)
        {
            return name;
        }
    }

    /// <summary>Takes a cell that cannot be filled out of its page, and says why.</summary>
    public static void Abort(this Component cell, string reason)
    {
        CustomDebug.LogError(DebugLogType.IAP, reason + ", aborting");
        cell.Node.SetActive(false);
    }
}
