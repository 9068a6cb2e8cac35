/*
 * Builds the frame and one button for each entry of a fixed table, and collects the buttons in the
 * list that UpdateView walks.
 */
namespace Bonehall.Game;

public sealed partial class GameLanguageDialog
{
    /// <summary>Each in its own script, so that it can be found whatever the current language.</summary>
    private static readonly (string Code, string Name)[] Languages =
    [
        ("zh-CN", "简体中文"), ("zh-TW", "繁體中文"), ("en", "English"), ("ja", "日本語"), ("ko", "한국어"),
        ("ru", "Русский"), ("fr", "Français"), ("de", "Deutsch"), ("pt", "Português"), ("es", "Español"),
    ];

    [Template("Prefabs/Dialog/LanguageDialog")]
    private void Build(Node root)
    {
        var frame = BuildFrame(root, SortingLayerName.DataTransferDialog, size: (200, 202), "language_title", "icon_globe",
            OnClose);
        foreach (var (i, (code, name)) in Languages.Index())
        {
            // Two columns at x -43 and 43, rows 30 apart: "ja" has i = 3, so x is 86 - 43 = 43 and
            // y is -38 - 30 = -68.
            var btn = frame.Button<GameLanguageButton>(code, ButtonStyle.Blue, size: (80, 26),
                at: (i % 2 * 86 - 43, -38 - i / 2 * 30));
            btn.BuildName(code, name);
            _btnList.Add(btn);
        }
    }
}
