/*
 * Ties a WorldButton on the same node to the store: a click goes to PurchaseManager as a purchase
 * or a restore, depending on ButtonType. A purchase button shows "LOADING" until the manager has
 * connected to the store, then UpdateText fills the labels from the product. It listens to the
 * manager only while it is enabled.
 */
namespace Bonehall.Game;

/// <summary>Makes the button on its node buy a product, whose price it shows, or restore the purchases.</summary>
public sealed class IAPWorldButton : Behaviour
{
    public event Action<bool>? onRestoreComplete;

    public enum Kind { Purchase, Restore }

    public string ProductId { get; init; } = "";

    public Kind ButtonType { get; init; }

    public Label? PriceLabel { get; init; }

    public Label? TitleLabel { get; set; }

    public Label? DescriptionLabel { get; set; }

    /// <summary>Once cleared, the price comes back with the next update of the texts.</summary>
    public bool IsSold
    {
        get;
        set
        {
            field = value;
            // Written at once, because UpdateText leaves the price label alone while the flag is
            // set.
            if (value)
                PriceLabel?.Text = "SOLD";
        }
    }

    private StoreProduct? Product => Platform.Current.Store.Find(ProductId);

    public void UpdateText()
    {
        if (Product is not { } product)
            return;
        // A language without a case of its own, such as "en", gets JaIAPFont.
        PriceLabel?.Font = Localization.Language.ToLowerInvariant() switch
        {
            "zh-cn" or "zh-tw" => GameResource.Instance.ChIAPFont,
            "ko" => GameResource.Instance.KoIAPFont,
            _ => GameResource.Instance.JaIAPFont,
        };
        TitleLabel?.Text = product.Title;
        DescriptionLabel?.Text = product.Description;
        // Full-width currency signs become the ordinary ones, so "￥120" is shown as "¥120".
        if (!IsSold)
            PriceLabel?.Text = product.Price.Replace('\uFFE5', '\u00A5').Replace('\uFF04', '$');
    }

    protected override void OnCreate()
    {
        Node.Get<WorldButton>()!.OnClick += OnClick;
        if (ButtonType == Kind.Purchase && Product == null)
            Log.Error($"The store has no product \"{ProductId}\".");
    }

    protected override void OnEnable()
    {
        if (ButtonType != Kind.Purchase)
            return;
        // Initialized is raised only once, so a button enabled after it must fill its texts
        // itself.
        PurchaseManager.Instance?.Initialized += UpdateText;
        if (PurchaseManager.Instance?.IsInitialized == true)
            UpdateText();
        else if (!IsSold)
            PriceLabel?.Text = "LOADING";
    }

    /// <summary>
    /// Pairs with OnEnable; without it, each new enabling would add another call of UpdateText.
    /// </summary>
    protected override void OnDisable() => PurchaseManager.Instance?.Initialized -= UpdateText;

    private void OnClick()
    {
        if (ButtonType == Kind.Purchase)
            PurchaseManager.Instance?.StartPurchase(ProductId);
        else
            PurchaseManager.Instance?.RestorePurchase(isSuccess => onRestoreComplete?.Invoke(isSuccess));
    }
}
