namespace Bonehall.Game;

public static partial class Kit
{
    extension(Node node)
    {
        /// <summary>Buys a product of the store; <paramref name="onClick"/> runs first, to raise a cover.</summary>
        public WorldButton StoreButton(string name, string productId, Xy at, Action? onClick, float width = 66)
        {
            var button = node.Button<WorldButton>(name, ButtonStyle.Orange, (width, 26), at, onClick)
                .WithIcon("icon_bag", (13 - width / 2, 1));
            button.Node.Add(
                new IAPWorldButton { ProductId = productId, PriceLabel = button.Node.Caption(null, (9, 1), width - 26) });
            return button;
        }

        /// <summary>
        /// A button for a reward video, 26 high, that makes room for a countdown: together they reach from y 18 to -18.
        /// </summary>
        public TimeAdsGroup TimeAds(string name, string icon, Xy at, Action? onClick, float width = 52) =>
            node.Widget<TimeAdsGroup>(name, at, group => group.BuildButton(icon, width, onClick));
    }
}
