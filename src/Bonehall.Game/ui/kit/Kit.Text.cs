namespace Bonehall.Game;

public enum Align
{
    Left,
    Center,
    Right,
}

public static partial class Kit
{
    extension(Node node)
    {
        /// <summary>
        /// One line of white, outlined text for a dark or coloured ground. Without a term its owner sets the text.
        /// </summary>
        /// <param name="width">The room it has. A test holds every language to it.</param>
        public Label Caption(string? term, Xy at, float width, Align align = Align.Center) => node.Group(term ?? "caption", at)
            .AddRenderer(new Label { Term = term, Box = new(width, 0), Anchor = new((int)align / 2f, 0.5f) });

        /// <summary>Dark running text for parchment and cards, wrapped in a box and centred on its height.</summary>
        public Label Paragraph(string? term, Xy at, Xy box, Align align = Align.Center)
        {
            var label = node.Caption(term, at, box.X, align);
            (label.Box, label.Wraps, label.Outlined, label.Color) = (box, true, false, Hue.Earth0);
            return label;
        }

        /// <summary>A caption on the dark strip that white text needs on parchment.</summary>
        public Label StripCaption(string? term, Xy at, float width, Align align = Align.Center) =>
            node.Panel("ui_strip", (width, 11), at).Node.Caption(term, (((int)align - 1) * (width / 2 - 3), 0), width - 6, align);
    }
}
