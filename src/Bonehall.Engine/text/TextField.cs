/*
 * Collects typed characters into one line while it has the focus. Update takes them one by one and
 * assigns Text, whose setter filters, stores, redraws and then raises Changed. Show writes the
 * result to the label, if there is one.
 */
namespace Bonehall.Engine;

/// <summary>
/// One line that the player types into, shown by a label or by its owner. It takes the keyboard when clicked or focused.
/// </summary>
public class TextField : Behaviour, IClickHandler
{
    public event Action<string>? Changed;

    /// <summary>Raised by the enter key.</summary>
    public event Action<string>? Submitted;

    public Label? Label { get; init; }

    public int MaxLength { get; set; } = 64;

    public bool HasFocus { get; private set; }

    public string Text
    {
        get;
        set
        {
            // Refused characters are dropped before the cut, so they use up none of MaxLength. A
            // key typed at full length leaves the text equal, and no event is raised.
            string text = string.Concat(value.Where(Accepts).Take(MaxLength));
            if (text == field)
                return;
            field = text;
            Show();
            Changed?.Invoke(text);
        }
    } = "";

    public void Focus() => HasFocus = true;

    public void Blur()
    {
        HasFocus = false;
        Show();
    }

    public void OnPointerClick(PointerEvent e) => Focus();

    protected virtual bool Accepts(char c) => Font.SimplifiedChinese.Glyph(c, outlined: false) != null;

    protected override void OnDisable() => Blur();

    protected override void Update()
    {
        foreach (char c in Input.Typed)
        {
            // Asked for each character, as a handler of Changed or Submitted may blur the field
            // halfway through.
            if (!HasFocus)
                break;
            if (c == Input.Backspace)
                Text = Text[..Math.Max(0, Text.Length - 1)];
            else if (c == Input.Paste)
                Text += Runtime.Host.ReadClipboard().Trim();
            else if (c == Input.Enter)
                Submitted?.Invoke(Text);
            else
                Text += c;
        }
        // Redrawn in each step to blink the caret.
        if (HasFocus)
            Show();
    }

    private void Show()
    {
        Label?.ReadsTags = false;
        Label?.Text = HasFocus ? Text + (Clock.RealTime % 1 < 0.5 ? "_" : " ") : Text;
    }
}
