namespace XQ.Localization;

/// <summary>Every text that is shown: a translation, or a literal that stands in for one.</summary>
public interface IMyLocalizedString
{
    /// <summary>The length of the untranslated value.</summary>
    int Length { get; }

    string Translate();

    /// <summary>The text with {0}, {1} and so on filled from the parameters.</summary>
    string TranslateFormatted(params IMyLocalizedString[] parameters);

    /// <summary>Keeps the parameters for every later <see cref="Translate"/>.</summary>
    void Format(params IMyLocalizedString[] parameters);
}
