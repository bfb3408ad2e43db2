namespace XQ.Engine;

/// <summary>One line of text that the player edits.</summary>
public sealed class InputField : Control
{
    private const double BlinkSeconds = 0.5;

    private int _caret;
    private double _lastEdit;
    private bool _allSelected;

    /// <summary>Raised only when the text differs, whoever set it.</summary>
    public event Action<string>? ValueChangedEvent;

    /// <summary>The player pressed Enter.</summary>
    public event Action? SubmittedEvent;

    /// <summary>The field that takes the keys, if any.</summary>
    public static InputField? Focused { get; private set; }

    /// <summary>Shows the text. It is anchored at the left of a masking parent, and slides to keep the caret in sight.</summary>
    public required Label Label { get; init; }

    /// <summary>Anchored at the left of the label.</summary>
    public required UiRect Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>Shown while the field takes the keys.</summary>
    public SceneObject? Highlight { get; init; }

    /// <summary>Anchored at the left of the label, and as wide as the text while all of it is selected.</summary>
    public UiRect? Selection { get; init; }

    public int CharacterLimit { get; init; } = 64;

    /// <summary>For an id, which has none: spaces typed or pasted are left out.</summary>
    public bool DropsSpaces { get; init; }

    public string Text
    {
        get => Label.Text;
        set
        {
            _allSelected = false;
            Edit(value, value.Length);
        }
    }

    public void Focus()
    {
        Focused?.Unfocus();
        Focused = this;
        _allSelected = false;
        Edit(Text, Text.Length);
    }

    public void Unfocus()
    {
        if (Focused == this)
            Focused = null;
    }

    internal void Insert(string typed)
    {
        if (!CanInteract)
            return;

        // What the font cannot draw would show as a box, and a line of its own has no place in one line.
        var letters = string.Concat(typed.Where(letter =>
            !char.IsControl(letter) && !(DropsSpaces && char.IsWhiteSpace(letter)) && Label.Font?.Has(letter) != false));
        if (letters.Length > 0)
            TakeSelection();
        var room = Math.Max(0, CharacterLimit - Text.Length);
        if (letters.Length > room)
            letters = letters[..(room > 0 && char.IsLowSurrogate(letters[room]) ? room - 1 : room)];
        Edit(Text.Insert(_caret, letters), _caret + letters.Length);
    }

    internal void Press(Key key)
    {
        if (!CanInteract)
            return;

        if (key == Key.SelectAll)
        {
            (_allSelected, _caret) = (Text.Length > 0, Text.Length);
            return;
        }

        if (_allSelected && key is Key.Backspace or Key.Delete)
        {
            TakeSelection();
            return;
        }

        _allSelected = _allSelected && key is not (Key.Left or Key.Right or Key.Home or Key.End);

        // A letter beyond the basic plane takes two chars, which must not be parted.
        var previous = Math.Max(0, _caret - (_caret > 1 && char.IsLowSurrogate(Text[_caret - 1]) ? 2 : 1));
        var next = Math.Min(Text.Length, _caret + (_caret < Text.Length && char.IsHighSurrogate(Text[_caret]) ? 2 : 1));
        var (text, caret) = key switch
        {
            Key.Left => (Text, previous),
            Key.Right => (Text, next),
            Key.Home => (Text, 0),
            Key.End => (Text, Text.Length),
            Key.Backspace => (Text[..previous] + Text[_caret..], previous),
            Key.Delete => (Text[.._caret] + Text[next..], _caret),
            _ => (Text, _caret),
        };
        Edit(text, caret);

        if (key == Key.Paste)
            Insert(OneLine(Application.Clipboard));
        else if (key == Key.Enter)
            SubmittedEvent?.Invoke();
    }

    protected internal override void OnPointerDown(Vector2 point)
    {
        Focus();
        _allSelected = false;
        var fromLeft = (point.X - Label.Rect.ScreenBounds.Min.X) / Label.Zoom;
        Edit(Text, Label.Font?.Fit(Text, fromLeft + 2) ?? 0);
    }

    protected override void OnUpdate()
    {
        var caretX = Label.Font?.Measure(Text.AsSpan(0, _caret)) * Label.Zoom ?? 0;
        var room = ((UiRect)Label.Owner.Parent!).Size.X - Caret.Size.X;
        Label.Rect.AnchoredPosition = Label.Rect.AnchoredPosition with { X = Focused == this ? MathF.Min(0, room - caretX) : 0 };
        Caret.AnchoredPosition = Caret.AnchoredPosition with { X = caretX };
        Caret.Opacity = Focused == this && (Time.UnscaledNow - _lastEdit) % (2 * BlinkSeconds) < BlinkSeconds ? 1 : 0;
        Placeholder?.SetActive(Text.Length == 0);
        Highlight?.SetActive(Focused == this);
        if (Selection is not null)
        {
            Selection.SetActive(_allSelected && Focused == this);
            Selection.Width = Label.Font?.Measure(Text) * Label.Zoom ?? 0;
            Selection.AnchoredPosition = Selection.AnchoredPosition with { X = Label.Rect.AnchoredPosition.X };
        }
    }

    /// <summary>
    /// Whatever stands between the words of a pasted text, breaks and tabs included, becomes one space, as if typed that
    /// way; what was copied from a table or a message often carries more.
    /// </summary>
    private static string OneLine(string pasted) =>
        string.Join(' ', pasted.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    /// <summary>Whatever is selected goes, and what is typed next takes its place.</summary>
    private void TakeSelection()
    {
        if (!_allSelected)
            return;

        _allSelected = false;
        Edit("", 0);
    }

    protected override void OnDisabled() => Unfocus();

    private void Edit(string text, int caret)
    {
        var changed = text != Text;
        (Label.Text, _caret, _lastEdit) = (text, caret, Time.UnscaledNow);
        if (changed)
            ValueChangedEvent?.Invoke(text);
    }
}
