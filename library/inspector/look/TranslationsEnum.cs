namespace Loftwick.Library.Inspector;

/// <summary>The texts of one enumeration, by member and language.</summary>
public sealed class TranslationsEnum
{
    private readonly UnNullable<Countless<LazyTranslation>> pntrTexts = new();
    private readonly CountlessBool textInitialized = new();

    public Countless<LazyTranslation> this[int index] => pntrTexts[index]!;

    public bool Initialized(int index) => textInitialized[index];

    /// <summary>The member's text in a language, or else in English.</summary>
    public LazyTranslation? GetWhenInited(int index, int lang)
    {
        textInitialized[index] = true;
        return this[index][lang] ?? this[index][LazyLocalization.eng];
    }

    /// <summary>Like <see cref="GetWhenInited"/>, but stores the English text at the member's first lookup.</summary>
    internal LazyTranslation? Get(int index, int lang, Func<LazyTranslation?> english)
    {
        if (!Initialized(index) && english() is { } text)
            this[index][LazyLocalization.eng] = text;

        return GetWhenInited(index, lang);
    }
}
