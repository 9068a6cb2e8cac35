namespace Bonehall.Game;

/// <summary>Takes the keyboard for a transfer id. It is not seen: the dialog's cells show what is typed.</summary>
public sealed class IdInputField : TextField
{
    public IdInputField() => MaxLength = PlayfabManager.IdLength;

    /// <summary>The caret of a text field is always at its end.</summary>
    public void ActivateInputFieldAndSelectEnd() => Focus();

    /// <summary>An id that is pasted with blanks or dashes between its groups still fits.</summary>
    protected override bool Accepts(char c) => char.IsAsciiLetterOrDigit(c);
}
