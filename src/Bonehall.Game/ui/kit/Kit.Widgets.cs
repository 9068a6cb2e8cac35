namespace Bonehall.Game;

public static partial class Kit
{
    extension(Node node)
    {
        /// <summary>
        /// A price that its owner sets with <c>UpdateValue</c>; 60 x 26 unless a size is given. Long prices get small digits.
        /// </summary>
        public MoneyButton PriceButton(string name, Xy at, Action? onClick, Xy? size = null, string? icon = null) =>
            node.PriceButton<MoneyButton>(name, at, onClick, size, icon);

        public T PriceButton<T>(string name, Xy at, Action? onClick, Xy? size = null, string? icon = null)
            where T : MoneyButton, new() =>
            node.Widget<T>(name, at, button =>
            {
                button.BuildFace(ButtonStyle.Blue, size ?? (icon == null ? 60 : 78, 26));
                button.BuildPrice(icon);
                button.OnClick += onClick;
            });

        /// <summary>
        /// The balloon is 42 x 26, and its tip lies 27 from <paramref name="at"/>. It is hidden until it is given a price.
        /// </summary>
        /// <param name="isNarrow">26 x 32 instead, for a crowded row.</param>
        public GemRelation GemOffer(Xy at, GemRelationDirection points = GemRelationDirection.RIGHT, bool isNarrow = false) =>
            node.Widget<GemRelation>("offer", at, offer =>
            {
                offer.Direction = points;
                offer.BuildBalloon(isNarrow);
            });

        public T DropButton<T>(string name, ButtonStyle style, string? icon, Xy at, Action? onClick, float side = 26)
            where T : DropButton, new()
        {
            var button = node.Button<T>(name, style, (side, side), at, onClick);
            return icon == null ? button : button.WithIcon(icon);
        }

        /// <summary>A button with its icon on the face and its caption on a deep lip, as on the tab bar.</summary>
        public WorldButton LipButton(string name, string icon, string term, Xy at, Action? onClick, float width = 46) =>
            node.Widget<WorldButton>(name, at, button =>
            {
                const float Height = 30;
                button.BuildFace(ButtonStyle.Lipped, (width, Height));
                button.BuildIcon(icon, (0, 5));
                button.Node.Caption(term, (0, 5.5f - Height / 2), width - 3);
                button.OnClick += onClick;
            });

        /// <summary>
        /// A scrolling window that hangs from its top centre. Build the rows on its <c>Content</c>, from y 0 downwards.
        /// </summary>
        public WorldScroller List(string name, Xy at, Xy size, float contentHeight) =>
            node.Widget<WorldScroller>(name, at, list => list.BuildWindow(size, contentHeight));

        /// <summary>42 x 17.</summary>
        public GameSwitch Switch(string name, Xy at, Action<GameSwitch>? onUpdate = null) =>
            node.Widget<GameSwitch>(name, at, toggle =>
        {
            toggle.BuildFace();
            toggle.OnUpdate += onUpdate;
        });

        public GameSwitchIcon SwitchIcon(GameSwitch target, string on, string off, Xy at) =>
            node.Widget<GameSwitchIcon>("switch_icon", at, icon => icon.BuildIcons(target, on, off));

        /// <summary>
        /// Tabs, 22 high, that stand on a rail at <paramref name="at"/>. Each <c>Buttons[i].Page.Node</c> lies just under the
        /// rail.
        /// </summary>
        public GameTab Tabs(Xy at, float width, params (string Name, string Icon, string Term)[] tabs)
        {
            var pages = Array.ConvertAll(tabs, tab => node.Group($"{tab.Name}_page", (at.X, at.Y - 6)).Add<GameTabContent>());
            return node.Widget<GameTab>("tabs", at, bar =>
            {
                float pitch = MathF.Floor((width - 6) / tabs.Length / 2) * 2;
                foreach (var (i, (name, icon, term)) in tabs.Index())
                    bar.Buttons.Add(bar.Node.Widget<GameTabButton>(name, ((i - (tabs.Length - 1) / 2f) * pitch, 0), tab =>
                        tab.BuildTab(pitch - 2, icon, term, pages[i])));
                bar.Node.Panel("ui_tab_rail", (width, 6), at: (0, -1));
                bar.Node.Sheet(Hue.Bone3, (width, 2), at: (0, -5));
            });
        }

        /// <param name="format">Of the number in its middle, such as "{0}%"; without one there is no number.</param>
        public GameGauge Gauge(Xy at, Xy size, Color? color = null, string? format = null, string name = "gauge") =>
            node.Gauge<GameGauge>(at, size, color, format, name);

        public T Gauge<T>(Xy at, Xy size, Color? color = null, string? format = null, string name = "gauge")
            where T : GameGauge, new() =>
            node.Widget<T>(name, at, gauge => gauge.BuildMeter(size, color ?? Hue.Leaf3, format));

        /// <summary>A slider whose track is centred on <paramref name="at"/>.</summary>
        public GameVolume Volume(string name, Xy at, Action<GameVolume>? onUpdate = null, float length = 100)
        {
            var track = node.Panel("ui_gauge", (length + 2, 7), at, name: $"{name}_track").Node;
            var fill = track.Panel("ui_meter", (0, 5), at: (-length / 2, 0));
            fill.Color = Hue.Teal3;
            for (int i = 0; i <= 5; i++)
                track.Sheet(Hue.Bone1, (1, 2), at: (length * (i / 5f - 0.5f), -6.5f));
            return track.Widget<GameVolume>(name, (-length / 2, 0), knob =>
            {
                knob.BuildKnob(length, fill);
                knob.OnUpdate += onUpdate;
            });
        }

        /// <summary>
        /// The head of a row: an icon in a brass medallion at <paramref name="at"/>, and its caption on a strip to the right.
        /// </summary>
        public Label Heading(string icon, string? term, Xy at, float width = 64)
        {
            var row = node.Group("heading", at);
            row.Panel("ui_strip", (width, 13), at: (width / 2, 0));
            row.Picture("ui_medallion").Node.Picture(icon);
            return row.Caption(term, (14, 0), width - 16, Align.Left);
        }

        private T Widget<T>(string name, Xy at, Action<T> build) where T : Component, new() =>
            Templates.Build<T>(name, node, (widget, root) =>
        {
            root.LocalPosition = at;
            build(widget);
        });
    }
}
