using System.Collections.Frozen;

namespace Honkville.Engine.Storage;

/// <summary>
/// Texts by key in the player's language. Each feature keeps a table in resources/Localization/, a key's
/// translations side by side. The choice of language is remembered.
/// </summary>
public static class Localization
{
    public const string DefaultLanguage = "en";
    const string LanguageKey = "language";

    public static IReadOnlyList<string> Languages { get; } = [DefaultLanguage, "es", "de"];

    /// <summary>Every key, with its text in each language.</summary>
    public static FrozenDictionary<string, Dictionary<string, string>> Table { get; } = Resources.Under("Localization")
        .SelectMany(Resources.Load<Dictionary<string, Dictionary<string, string>>>)
        .ToFrozenDictionary(entry => entry.Key, entry => entry.Value);

    /// <summary>One of <see cref="Languages"/>.</summary>
    public static string Language
    {
        get => Choice.Language ??= Known(Prefs.GetString(LanguageKey, Device.Facts.Language));
        set => Prefs.SetString(LanguageKey, Choice.Language = Known(value));
    }

    static LanguageChoice Choice => Runtime.Current.State<LanguageChoice>();

    /// <summary>The key's text, else its English text, else the fallback. A missing key with no fallback is an error.</summary>
    public static string Text(string key, string? fallback = null)
    {
        if (Table.TryGetValue(key, out var texts) && (texts.TryGetValue(Language, out var text) || texts.TryGetValue(DefaultLanguage, out text)))
            return text;
        if (fallback is null)
            Log.Error($"There is no text \"{key}\".");
        return fallback ?? key;
    }

    /// <summary>
    /// The key's text with its {0}, {1}… filled in. A count takes the form that it calls for in the player's language:
    /// "{0:# move|# moves}" gives "1 move" and "3 moves", the # standing for the count.
    /// </summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(new CountForms(PluralForm), Text(key), values);

    /// <summary>
    /// Which of a text's forms a count takes in the player's language: English, Spanish and German give one alone the
    /// first and every other count the second. A language with other rules gives its own here.
    /// </summary>
    public static int PluralForm(long count) => count == 1 ? 0 : 1;

    static string Known(string language) => Languages.Contains(language) ? language : DefaultLanguage;

    sealed class LanguageChoice
    {
        public string? Language;
    }
}
