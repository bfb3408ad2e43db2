/*
 * One text, either a table entry with a key or a literal with an empty key, which can take other
 * texts as parameters. Translate fills the stored parameters, TranslateFormatted those it is
 * given. Parameters are translated only at that moment, so a nested text shows its current state.
 */
using System.Text.RegularExpressions;
using static XQ.Localization.MyLocalization;

namespace XQ.Localization;

public sealed class MyLocalizedString(string key, string? value) : IMyLocalizedString
{
    private IMyLocalizedString[] _formatParameters = [];

    /// <summary>
    /// A new object on each read, so formatting one caller's empty text does not touch another's.
    /// </summary>
    public static MyLocalizedString Empty => Literal("");

    /// <summary>Empty for a literal.</summary>
    public string Key { get; } = key;

    public string? Value { get; } = value;

    public int Length => Value?.Length ?? 0;

    // Only authored text has escapes. A literal may be anything that a player typed, and is shown as it is.
    private string Text => field ??= string.IsNullOrWhiteSpace(Value) ? "" : Key.Length == 0 ? Value : Unescape(Value);

    public static MyLocalizedString Literal(string? text) => new("", text);

    public static MyLocalizedString Integer(int number) => Literal(number.ToString(CurrentCulture));

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives "2" and 3.5 gives "4".
    /// </summary>
    public static MyLocalizedString DecimalToInteger(decimal amount) => Decimal(Math.Round(amount));

    public static MyLocalizedString DoubleToInteger(double number) => Integer((int)Math.Round(number));

    /// <summary>
    /// Seven significant digits hide the noise of binary fractions: a third prints as 0.3333333.
    /// </summary>
    public static MyLocalizedString Float(float number) => Literal(number.ToString("G7", CurrentCulture));

    public static MyLocalizedString Double(double number) => Literal(number.ToString("G15", CurrentCulture));

    public static MyLocalizedString Decimal(decimal amount) => Literal(amount.ToString(CurrentCulture));

    public void Format(params IMyLocalizedString[] parameters) => _formatParameters = parameters;

    public string Translate() => TranslateFormatted(_formatParameters);

    public string TranslateFormatted(params IMyLocalizedString[] parameters)
    {
        var text = Text;
        for (var i = 0; i < parameters.Length; i++)
        {
            // For i = 0 this is "{0}", as doubled braces print one brace and the inner pair
            // inserts i.
            var placeholder = $"{{{i}}}";
            // A parameter without a placeholder is skipped with a warning; a placeholder without a
            // parameter stays visible in the text.
            if (text.Contains(placeholder))
                text = text.Replace(placeholder, parameters[i].Translate());
            else
                Log.Warning("[MyLocalizedString]: Format specifiers and parameters do not match!");
        }

        return text;
    }

    private static string Unescape(string text)
    {
        try
        {
            return Regex.Unescape(text);
        }
        catch (ArgumentException)
        {
            // A backslash that starts no escape was meant as a backslash.
            return text;
        }
    }
}
