/*
 * Keeps one line of text with a caret and turns typed strings and editing keys into new values.
 * Insert, Press and the Value setter change the text through Edit, which raises Changed only when
 * the result differs; SetQuietly stores a value without that event. UiSystem.Current.Editing names
 * the field that has the keyboard, so Focus blurs the former holder before taking its place, and
 * Blur does nothing for a field that is not the holder. The caret mark lives from Focus to Blur,
 * and OnLateUpdate places it from the label's layout.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Trelm.Engine;

/// <summary>One line of text that the player edits.</summary>
public class InputField : Control, IClickHandler
{
    private const float BlinkSeconds = 1;

    private string text = "";
    private int caret;
    private float caretMovedAt;
    [NotCopied]
    private Image? caretMark;

    public InputField() => Sinks = false;

    public event Action<string>? Changed;

    /// <summary>The field lost the keyboard: by Enter, Escape or a press elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the value. Give it best fit: a long value shrinks, it does not scroll.</summary>
    public Text? Label { get; set; }

    /// <summary>Active while the value is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>The most characters that the value may have; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused => UiSystem.Current.Editing == this;

    [AllowNull]
    public string Value
    {
        get => text;
        set => Edit(Limited(value ?? "", CharacterLimit), int.MaxValue);
    }

    public void SetQuietly(string? value)
    {
        text = Limited(value ?? "", CharacterLimit);
        MoveCaret(text.Length);
    }

    public void Focus()
    {
        if (IsFocused || !AcceptsInput)
            return;
        UiSystem.Current.Editing?.Blur();
        UiSystem.Current.Editing = this;
        if (Label is not null)
            caretMark = new RectNode("Caret", Label.Node).Add(new Image { RaycastTarget = false });
        MoveCaret(text.Length);
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        // Given up before EditEnded is raised, so a handler finds this field unfocused, may focus
        // another one, and a nested Blur returns at once.
        UiSystem.Current.Editing = null;
        caretMark?.Node.Destroy();
        caretMark = null;
        EditEnded?.Invoke(text);
    }

    public void OnClick(PointerEvent pointer) => Focus();

    /// <summary>
    /// Cuts the typed part, not the text already there: with a limit of 10 and 8 characters
    /// present, "abc" goes in as "ab". A full field needs its own case, because Limited takes a
    /// limit of 0 as no limit.
    /// </summary>
    internal void Insert(string typed)
    {
        typed = string.Concat(typed.Where(c => !char.IsControl(c)));
        if (CharacterLimit > 0)
            typed = text.Length < CharacterLimit ? Limited(typed, CharacterLimit - text.Length) : "";
        Edit(text.Insert(caret, typed), caret + typed.Length);
    }

    internal void Press(Key key)
    {
        // Steps go by text element, so a letter with combining marks is passed or deleted whole.
        // At the start previous is 0 and at the end next equals the caret, so Backspace and Delete
        // there leave the text as it is.
        var previous = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        var next = caret + StringInfo.GetNextTextElementLength(text, caret);
        if (key is Key.Enter or Key.Escape)
            Blur();
        else if (key == Key.Backspace)
            Edit(text[..previous] + text[caret..], previous);
        else if (key == Key.Delete)
            Edit(text[..caret] + text[next..], caret);
        else
            MoveCaret(key switch { Key.Left => previous, Key.Right => next, Key.Home => 0, Key.End => text.Length, _ => caret });
    }

    protected override void OnStart() => ShowValue();

    protected override void OnLateUpdate()
    {
        if (caretMark is not null && Label is not null)
        {
            var (block, layout) = (Label.Block, Label.Layout);
            caretMark.Rect.SizeDelta = new Vector2(4, layout.FontSize);
            caretMark.Rect.LocalPosition = new Vector3(block.X + layout.CaretOffset(caret), block.Center.Y, 0);
            // Shown for the first half of each second since the caret last moved, so it stays
            // visible while the player types or steps.
            caretMark.Color = (Time.Unscaled - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2 ? Label.Color : Color.Clear;
        }
        if (!Interactable)
            Blur();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    // Never between the halves of a surrogate pair.
    private static string Limited(string value, int limit) =>
        limit <= 0 || value.Length <= limit ? value : value[..(char.IsLowSurrogate(value[limit]) ? limit - 1 : limit)];

    /// <summary>
    /// Text and caret are both updated before Changed is raised, so a handler reads the new state
    /// and may set Value itself.
    /// </summary>
    private void Edit(string edited, int newCaret)
    {
        var changed = edited != text;
        text = edited;
        MoveCaret(newCaret);
        if (changed)
            Changed?.Invoke(text);
    }

    /// <summary>
    /// The cap lets callers pass int.MaxValue for the end, and keeps the caret within a text that
    /// has become shorter.
    /// </summary>
    private void MoveCaret(int to)
    {
        (caret, caretMovedAt) = (Math.Min(to, text.Length), Time.Unscaled);
        ShowValue();
    }

    private void ShowValue()
    {
        Label?.Style = Label.Style with { Markup = false, Wrap = false };
        Label?.Value = text;
        Placeholder?.SetActive(text == "");
    }
}
