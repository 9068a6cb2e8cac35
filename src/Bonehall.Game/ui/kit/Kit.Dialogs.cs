namespace Bonehall.Game;

public static partial class Kit
{
    /// <summary>The width of a frame's two brass corners, which a ribbon must either clear or cover.</summary>
    public const float FrameCorners = 30;

    /// <summary>More than the whole screen.</summary>
    public static readonly Xy FullScreen = (400, 700);

    extension(Node node)
    {
        /// <summary>Darkens the scene behind a dialog and swallows its taps.</summary>
        public Cover Cover(float alpha = 0.6f, int? order = null)
        {
            var sheet = node.Sheet(Hue.Ink0.WithAlpha(alpha), FullScreen, order: order, name: "cover").Node;
            sheet.HitArea(FullScreen);
            return sheet.Add<Cover>();
        }

        /// <summary>Framed parchment that hangs from its top centre. Its rim is 9 wide.</summary>
        public SpriteRenderer Parchment(Xy size, Xy at = default)
        {
            var parchment = node.Panel("ui_frame", size, at, tiled: true, name: "parchment");
            parchment.Node.HitArea(size, offset: (0, -size.Y / 2));
            return parchment;
        }

        /// <summary>The red title ribbon, with an icon on either side of its text.</summary>
        public Label Ribbon(string? term, string icon, Xy at, float width = 150)
        {
            var ribbon = node.Panel("ui_ribbon", (width, 26), at, name: "ribbon").Node;
            ribbon.Picture(icon, (-width / 2 + 27, 2));
            ribbon.Picture(icon, (width / 2 - 27, 2));
            return ribbon.Caption(term, (0, 2), width - 72);
        }

        /// <summary>A pale card for one row or one offer; build its content on the node returned.</summary>
        public Node Card(string name, Xy size, Xy at) => node.Panel("ui_card", size, at, name: name).Node;

        /// <summary>A picture on teal in a brass rim.</summary>
        public SpriteRenderer Portrait(string? sprite, Xy at, float side = 32) =>
            node.Panel("ui_portrait", (side, side), at).Node.Picture(sprite);

        /// <summary>Goes under a button on the frame's rim, which would show through it while it is disabled.</summary>
        public void Socket(Xy size, Xy at) => node.Panel("ui_shadow_solid", size, at, name: "socket");

        /// <summary>An ornamental line between sections.</summary>
        public void Rule(Xy at, float width) => node.Panel("ui_rule", (width, 2), at).Node.Picture("ui_diamond");
    }
}
