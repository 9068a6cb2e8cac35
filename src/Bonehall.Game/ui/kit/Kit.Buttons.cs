namespace Bonehall.Game;

public static partial class Kit
{
    extension(Node node)
    {
        /// <summary>A button of any class with a bare face; add its icon and caption to it.</summary>
        public T Button<T>(string name, ButtonStyle style, Xy size, Xy at, Action? onClick = null) where T : WorldButton, new() =>
            Templates.Build<T>(name, node, (button, root) =>
            {
                root.LocalPosition = at;
                button.BuildFace(style, size);
                button.OnClick += onClick;
            });

        public WorldButton IconButton(string name, ButtonStyle style, string icon, Xy at, Action? onClick, float side = 26) =>
            node.Button<WorldButton>(name, style, (side, side), at, onClick).WithIcon(icon);

        /// <summary>An icon with a word beside it.</summary>
        public WorldButton CaptionButton(string name, ButtonStyle style, string icon,
            string term, Xy at, Action? onClick, float width = 66)
        {
            var button = node.Button<WorldButton>(name, style, (width, 26), at, onClick).WithIcon(icon, (-width / 2 + 13, 1));
            button.Node.Caption(term, (9, 1), width - 26);
            return button;
        }

        /// <summary>An icon over a word, as tall as the buttons of the tab bar but in a colour of its own.</summary>
        public WorldButton TallButton(string name, ButtonStyle style, string icon,
            string term, Xy at, Action? onClick, float width = 40)
        {
            var button = node.Button<WorldButton>(name, style, (width, 30), at, onClick).WithIcon(icon, (0, 6));
            button.Node.Caption(term, (0, -6), width - 3);
            return button;
        }

        public WorldButton CloseButton(Xy at, Action onClick) =>
            node.CaptionButton("close", ButtonStyle.Red, "icon_close", "close", at, onClick);
    }

    extension<T>(T button) where T : WorldButton
    {
        public T WithIcon(string icon, Xy? at = null)
        {
            button.BuildIcon(icon, at ?? (0, 1));
            return button;
        }

        /// <summary>The badges that <see cref="WorldButton.UpdateInfo"/> shows, on the top right corner.</summary>
        public T WithBadges()
        {
            button.BuildBadges(button.Collider.Offset + button.Collider.Size / 2 - new Vector2(7, 0));
            return button;
        }
    }
}
