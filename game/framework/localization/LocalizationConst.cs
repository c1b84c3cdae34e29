namespace Loftwick.Game.Framework;

/// <summary>A text key that turns into its text when formatted.</summary>
public readonly struct LocalizationConst(string key)
{
    private readonly string _key = key;

    public override string ToString() => LocalizationUtils.GetLocalizedString(_key);
}
