/*
 * Builds a language button's look: BuildFace adds the green selected panels and check mark, and
 * BuildName the language.
 */
namespace Bonehall.Game;

public sealed partial class GameLanguageButton
{
    public override void BuildFace(ButtonStyle style, Xy size)
    {
        base.BuildFace(style, size);
        _selectedUp = Node.Panel(ButtonStyle.Green.UpName, size).AsObject();
        _selectedDown = Node.Panel(ButtonStyle.Green.DownName, size).AsObject();
        _checkRdr = Node.Picture("icon_ok", at: (size.X / 2 - 10, 2)).AsObject();
        OnClick += OnTap;
    }

    public void BuildName(string code, string name)
    {
        LangCode = code;
        BuildIcon("icon_speech", at: (-28, 1));
        // The font follows this button's language, not the current one, to suit the script of its
        // name.
        var caption = Node.Caption(null, at: (-18, 1), width: 42, Align.Left);
        (caption.Text, caption.Font) = (name, Font.For(code));
    }
}
