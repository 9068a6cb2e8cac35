namespace Bonehall.Game;

public partial class MoneyButton
{
    /// <summary>The width that the digits may take.</summary>
    private float _priceRoom;
    private SpriteRenderer _tag = null!;

    /// <summary>The face has no room for the currency beside the digits, so it stands above them.</summary>
    private bool _isNarrow;

    /// <summary>
    /// Adds the price to a built face. An icon stands above it on a face of 34 or more in height, and left of it on a lower one.
    /// </summary>
    public void BuildPrice(string? icon)
    {
        const float IconWidth = 18, UnitWidth = 12, TallFace = 34, NarrowFace = 24;
        var size = Collider.Size;
        bool isAbove = icon != null && size.Y >= TallFace;
        float taken = icon == null || isAbove ? 0 : IconWidth, y = isAbove ? 11 - size.Y / 2 : 1;
        if (icon != null)
            BuildIcon(icon, isAbove ? (0, 7) : (12 - size.X / 2, 1));
        _isNarrow = size.X <= NarrowFace;
        taken += _isNarrow ? 0 : UnitWidth;
        _priceRoom = size.X - taken - 6;
        _unit = Node.Picture(null, at: (0, _isNarrow ? 6 : y), name: "unit").AsObject();
        _tag = Node.Panel("ui_price_tag", (0, 0), at: (taken / 2 - 0.5f, _isNarrow ? -4 : y));
        PriceText = Node.Score(at: _tag.Node.LocalPosition, name: "price");
        _sold = Node.Picture("icon_ok", at: (0, 1), name: "sold").Node.Hidden().Add<ObjectRenderer>();
    }

    /// <summary>A price that is too high is written in dark red, which needs a pale tag instead of the outline.</summary>
    private void ShowPrice(string price, bool canPay)
    {
        (PriceText.FontAtlas, PriceText.Text) = (canPay ? FontAtlas.Score : FontAtlas.ScorePlain, price);
        if (PriceText.Size.X > _priceRoom)
            (PriceText.FontAtlas, PriceText.Text) = (canPay ? FontAtlas.ScoreMiniOutline : FontAtlas.ScoreMini, price);
        _tag.Size = canPay ? Vector2.Zero : new(PriceText.Size.X + 2, 11);
    }
}
