namespace Bonehall.Game;

public static partial class Kit
{
    extension(Node node)
    {
        /// <summary>
        /// A fossil's name or a short code such as "Lv.3". Its sets of characters are closed: ordinary words need a caption.
        /// </summary>
        public WorldText Text(string text, Xy at, Align align = Align.Center, FontAtlas? font = null,
            Color? color = null, string name = "text") =>
            node.Group(name, at).AddText<WorldText>(text, align, font ?? FontAtlas.Standard, color);

        /// <summary>A number in the chunky digits, 6 wide each; with an icon, that keeps to its left.</summary>
        public ScoreText Score(Xy at, Align align = Align.Center, string? icon = null,
            FontAtlas? font = null, Color? color = null,
            string format = "{0:0}", string name = "score")
        {
            var score = node.Group(name, at).AddText<ScoreText>("0", align, font ?? FontAtlas.Score, color);
            score.FormatString = format;
            if (icon != null)
            {
                var unit = node.Picture(icon);
                unit.Node.Add(new ScoreUnit { Target = score, Offset = new(-unit.LocalBounds.XMax - 1, at.Y) });
            }
            return score;
        }

        /// <summary>Puts a sorting control on the node itself.</summary>
        public SortingLayerControl SortingControl(SortingLayerName layer = SortingLayerName._Parent,
            MaskInteraction mask = MaskInteraction._Parent,
            int priority = 0) =>
                node.Add(new SortingLayerControl { SortingLayer = layer, MaskInteraction = mask, Priority = priority });

        private T AddText<T>(string text, Align align, FontAtlas font, Color? color) where T : WorldText, new()
        {
            node.AddSprite(null);
            var line = node.Add(new T { FontAtlas = font, Anchor = new((int)align / 2f, 0.5f), Color = color ?? Color.White });
            line.Text = text;
            return line;
        }
    }
}
