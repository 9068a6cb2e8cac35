namespace Bonehall.Game;

/// <summary>The cell of one character of a transfer id. Digits are tinted, to tell 5 from S and 1 from I.</summary>
public sealed class IdInputPart : ObjectBase
{
    private static readonly Color DigitColor = new(0.7159f, 0.8355f, 0.8773f);

    private Label txt = null!;

    /// <summary>Keeps the first character only.</summary>
    public string Text
    {
        get => txt.Text;
        set =>
            (txt.Text, txt.Color) = (value == "" ? "" : value[..1], value is [>= '0' and <= '9', ..] ? DigitColor : Color.White);
    }

    public static IdInputPart Build(Node parent, Xy at)
    {
        var cell = parent.Picture("transfer_cell", at, name: "cell").Node;
        var label = cell.Caption(null, at: (0.5f, 0), width: 0);
        (label.FontSize, label.ReadsTags) = (2 * Font.NaturalSize, false);
        return cell.Add(new IdInputPart { txt = label });
    }
}
