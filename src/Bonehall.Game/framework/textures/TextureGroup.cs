/*
 * Loads a list of pictures as one unit and reports once the last is in. Parts are added first,
 * then Load or LoadAsync hands each to LoadAll, which differs only in the part method it calls.
 * Each part reports back to a shared counter.
 */
namespace Bonehall.Game;

/// <summary>Loads a set of pictures together and tells when all are in.</summary>
public sealed class TextureGroup
{
    private int _loadCnt;

    /// <summary>Not raised for an empty group.</summary>
    public event Action? OnLoaded;

    public List<TexturePart> PartList { get; } = [];

    public ResoueceStatus Status { get; private set; }

    public bool IsLoaded => Status == ResoueceStatus.LOADED;

    public static TextureGroup Create() => new();

    public void AddInfo(TexturePart info) => PartList.Add(info);

    public void Load(Action<TextureGroup>? onLoaded) => LoadAll((part, done) => part.Load(done), onLoaded);

    public void LoadAsync(Action<TextureGroup>? onLoaded) => LoadAll((part, done) => part.LoadAsync(done), onLoaded);

    private void LoadAll(Action<TexturePart, Action<TexturePart>> load, Action<TextureGroup>? onLoaded)
    {
        (_loadCnt, Status) = (0, PartList.Count == 0 ? ResoueceStatus.LOADED : ResoueceStatus.LOADING);
        // An empty group has no part to report back, so it answers here.
        if (IsLoaded)
            onLoaded?.Invoke(this);
        else
            PartList.ForEach(part => load(part, Count));

        void Count(TexturePart part)
        {
            // Status changes before the callbacks run, so they already see IsLoaded as true.
            if (++_loadCnt != PartList.Count)
                return;
            Status = ResoueceStatus.LOADED;
            onLoaded?.Invoke(this);
            OnLoaded?.Invoke();
        }
    }
}
