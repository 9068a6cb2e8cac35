/*
 * A tap saves the button's language code, switches the localization to it and has the open dialog
 * mark its whole list again, which also clears the earlier choice. The tick and green faces are
 * laid over the base button and follow its status.
 */
namespace Bonehall.Game;

/// <summary>One language of the list; the chosen one is green and ticked.</summary>
public sealed partial class GameLanguageButton : WorldButton
{
    private ObjectRenderer _checkRdr = null!, _selectedUp = null!, _selectedDown = null!;
    private bool _isSelected;

    public string LangCode { get; private set; } = "";

    public void OnTap()
    {
        DataManager.Instance.Game.LangCode.Value = LangCode;
        Localization.Use(LangCode);
        GameReference.Instance.GetLanguageDialog(false)?.UpdateView();
    }

    public void ShowSelected() => SetSelected(true);

    public void ShowNonSelected() => SetSelected(false);

    public override void UpdateStatus(ButtonStatus status)
    {
        base.UpdateStatus(status);
        // Reads which base face is visible, so the base update has to come first.
        _selectedUp.SetVisible(_isSelected && _up!.Visible, false);
        _selectedDown.SetVisible(_isSelected && _down!.Visible, false);
    }

    public override void SetSpriteColor(ButtonColor clr)
    {
        _selectedUp.Renderer.Sprite = GameResource.Instance.ButtonGreenUpSpr;
        _selectedDown.Renderer.Sprite = GameResource.Instance.ButtonGreenDownSpr;
        base.SetSpriteColor(clr);
    }

    public override void SetSpriteSize(Vector2 size)
    {
        base.SetSpriteSize(size);
        _selectedUp.Renderer.Size = _selectedDown.Renderer.Size = size;
    }

    private void SetSelected(bool selected)
    {
        _isSelected = selected;
        _checkRdr.SetVisible(selected, false);
        // Runs the current status again, because the green faces are switched only in
        // UpdateStatus.
        UpdateStatus(_status);
    }
}
