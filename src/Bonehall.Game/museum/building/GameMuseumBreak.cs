namespace Bonehall.Game;

/// <summary>The ruin of a room: parts that are restored one after another as its level rises.</summary>
public sealed class GameMuseumBreak : ObjectBase
{
    private int _lv;

    /// <summary>What a part's sprites flash to while it changes.</summary>
    public Material FadeMat { get; } = new() { Color = Hue.Bone4 };

    public List<GameMuseumBreakPart> PartList { get; } = [];

    public override bool Init()
    {
        if (!base.Init())
            return false;
        PartList.ForEach(part => part.Init(this));
        return true;
    }

    public void UpdateView(DisplayMakeEntity? newest, bool isAnim) =>
        UpdateView(newest?.Data is { IsRelease: true } made ? made.Id : 0, isAnim);

    public void UpdateView(int lv, bool isAnim)
    {
        _lv = lv;
        UpdateView(isAnim);
    }

    public void UpdateView(bool isAnim)
    {
        bool isChanged = false;
        foreach (var part in PartList)
        {
            var status = _lv >= part.Level ? MuseumBreakStatus.AFTER : MuseumBreakStatus.BEFORE;
            isChanged |= status != part.Status;
            part.UpdateView(status, isAnim);
        }
        if (isAnim && isChanged)
            SoundManager.Instance.PlaySound(SoundType.CleanBreak);
    }
}
