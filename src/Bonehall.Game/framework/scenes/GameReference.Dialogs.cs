namespace Bonehall.Game;

// With isCreate a getter always returns its dialog, hidden if it is new; without, it tells whether there is one.
public sealed partial class GameReference
{
    public GameTitleDialog? GetTitleDialog(bool isCreate) => GetDialog(GameTitleDialog.Create, isCreate);
    public void RemoveTitleDialog() => RemoveDialog<GameTitleDialog>();
    public GameMuseumStatusDialog? GetMuseumStatusDialog(bool isCreate) => GetDialog(GameMuseumStatusDialog.Create, isCreate);

    public void RemoveMuseumStatusDialog() => RemoveDialog<GameMuseumStatusDialog>();

    public GameShopDialog? GetShopDialog(bool isCreate) => GetDialog(GameShopDialog.Create, isCreate);

    public void RemoveShopDialog() => RemoveDialog<GameShopDialog>();

    public GameItemDetailDialog? GetItemDetailDialog(bool isCreate) => GetDialog(GameItemDetailDialog.Create, isCreate);

    public void RemoveItemDetailDialog() => RemoveDialog<GameItemDetailDialog>();
    public GameSelectDialog? GetSelectDialog(bool isCreate) => GetDialog(GameSelectDialog.Create, isCreate);
    public void RemoveSelectDialog() => RemoveDialog<GameSelectDialog>();

    public GameMakeDialog? GetMakeDialog(bool isCreate) => GetDialog(GameMakeDialog.Create, isCreate);
    public void RemoveMakeDialog() => RemoveDialog<GameMakeDialog>();

    public GameDisplayStatusDialog? GetDisplayStatusDialog(bool isCreate) => GetDialog(GameDisplayStatusDialog.Create, isCreate);
    public void RemoveDisplayStatusDialog() => RemoveDialog<GameDisplayStatusDialog>();

    public GameStudyDialog? GetStudyDialog(bool isCreate) => GetDialog(GameStudyDialog.Create, isCreate);
    public void RemoveStudyDialog() => RemoveDialog<GameStudyDialog>();

    public GameLayoutDialog? GetLayoutDialog(bool isCreate) => GetDialog(GameLayoutDialog.Create, isCreate);
    public void RemoveLayoutDialog() => RemoveDialog<GameLayoutDialog>();

    public GameLightDialog? GetLightDialog(bool isCreate) => GetDialog(GameLightDialog.Create, isCreate);
    public void RemoveLightDialog() => RemoveDialog<GameLightDialog>();

    public GameLightItemDialog? GetLightItemDialog(bool isCreate) => GetDialog(GameLightItemDialog.Create, isCreate);
    public void RemoveLightItemDialog() => RemoveDialog<GameLightItemDialog>();

    public GameSellDialog? GetSellDialog(bool isCreate) => GetDialog(GameSellDialog.Create, isCreate);
    public void RemoveSellDialog() => RemoveDialog<GameSellDialog>();

    public GameEnding2Dialog? GetEnding2Dialog(bool isCreate) => GetDialog(GameEnding2Dialog.Create, isCreate);
    public void RemoveEnding2Dialog() => RemoveDialog<GameEnding2Dialog>();

    public GameLanguageDialog? GetLanguageDialog(bool isCreate) => GetDialog(GameLanguageDialog.Create, isCreate);
    public void RemoveLanguageDialog() => RemoveDialog<GameLanguageDialog>();

    public GameMapDialog? GetMapDialog(bool isCreate) => GetDialog(GameMapDialog.Create, isCreate);
    public void RemoveMapDialog() => RemoveDialog<GameMapDialog>();

    public GameDigDialog? GetDigDialog(bool isCreate) => GetDialog(GameDigDialog.Create, isCreate);
    public void RemoveDigDialog() => RemoveDialog<GameDigDialog>();

    public GameResultDialog? GetResultDialog(bool isCreate) => GetDialog(GameResultDialog.Create, isCreate);
    public void RemoveResultDialog() => RemoveDialog<GameResultDialog>();
}
