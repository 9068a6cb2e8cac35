/*
 * Sets the contents of the entries that ShopData creates, choosing them by id for purchases.
 */
namespace Bonehall.Game;

/// <summary>Fills the entries of the shops' catalogues.</summary>
public static class ShopMaster
{
    public static void SetBuyData(ShopData dt, int id)
    {
        // Any other id keeps the defaults of ShopData, including ShopType.USE.
        if (id == (int)ShopId.PURCHASE_STARTER)
            dt.SetData(Constants.IAP_STARTER, ShopType.PURCHASE, Utils.Localize("T_SHOP_PURCHASE_STARTER"), 0, 0, 0, "");
        dt.Explanation = GetExplanation(dt);
    }

    public static void SetUseData(ShopData dt, int id) => dt.Explanation = GetExplanation(dt);

    public static string GetExplanation(ShopData dt) => "";
}
