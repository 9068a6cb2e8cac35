namespace Bonehall.Game;

// The two orders of the pages, and the tags that lead into them.
public sealed partial class GameCollectionDialog
{
    private const int BonusFossilId = (int)FossilId.ID_2406, BeforeBonusFossilId = (int)FossilId.ID_1406, TagsInFrontRow = 5;
    private const float TagPitch = 23, TagY = 75, TagStagger = 0.04f;

    /// <summary>
    /// A tag each. The mammals' tag also stands for the groups after them, and the last for what is not known yet.
    /// </summary>
    private static readonly FossilGroup[] TagGroups =
    [
        FossilGroup.THEROPODA, FossilGroup.ORNITHOPODA, FossilGroup.THYREOPHORA, FossilGroup.MARGINOCEPHALIA,
        FossilGroup.PTEROSAURIA, FossilGroup.SAUROPODOMORPHA, FossilGroup.MARINE_LIFE, FossilGroup.MAMMALS, FossilGroup.NONE,
    ];

    private readonly List<GameCollectionTag> _standTagList = [], _groupTagList = [];
    private List<CollectionEntity> _cllEtList = [], _groupEtList = [];
    private GameCollectionTag? _selectedTag;

    private IEnumerable<GameCollectionTag> Tags => _standTagList.Concat(_groupTagList);

    private static bool IsListed(GameCollectionTag tag) => tag.TargetIdx >= 0;

    private void InitData()
    {
        var ids = FossilMaster.Ids.Where(id => id != BonusFossilId).Order().ToList();
        if (DataManager.Instance.Collection.IsComplete100)
            ids.Insert(ids.IndexOf(BeforeBonusFossilId) + 1, BonusFossilId);
        _cllEtList = [.. ids.Select((id, idx) => CollectionEntity.Create(idx, id))];
        _groupEtList = [.. _cllEtList.OrderBy(et => et.GroupId == FossilGroup.NONE).ThenBy(et => et.GroupId)];
        foreach (var (idx, et) in _groupEtList.Index())
            et.GroupIdx = idx;
        _gauge.ValueMax = FossilCntMax;
        _selectedTag = null;

        foreach (var tag in _standTagList)
        {
            var pages = _cllEtList.FindAll(et => (int)et.StandIdRaw == tag.Id);
            tag.TargetIdx = pages.Exists(et => et.StandId != StandType.NONE) ? pages[0].StandIdx : -1;
        }
        foreach (var tag in _groupTagList)
            tag.TargetIdx = _groupEtList.Find(et => et.GroupTagId == tag.Id)?.GroupIdx ?? -1;
    }

    private void UpdateTags()
    {
        foreach (var (i, tag) in _standTagList.Where(IsListed).Index())
            Place(tag, i * TagPitch - 107, TagY);
        foreach (var (i, tag) in _groupTagList.Where(IsListed).Index())
        {
            if (i < TagsInFrontRow)
                Place(tag, i * TagPitch + 15, TagY);
            else
                Place(tag, (i - TagsInFrontRow) * TagPitch + 27, TagY + TagPitch);
        }

        var selected = _type == CollectionTagType.STAND
            ? _standTagList.FindLast(tag => IsListed(tag) && tag.Id <= (int)Current!.StandIdRaw)
            : _groupTagList.Find(tag => tag.Id == Current!.GroupTagId);
        foreach (var tag in Tags)
        {
            tag.SetVisible(IsListed(tag), false);
            tag.SetHighlight(tag == selected, isAnim: tag != selected || tag != _selectedTag);
        }
        _selectedTag = selected;

        static void Place(GameCollectionTag tag, float x, float y)
        {
            tag.Node.LocalPosition = new(x, y);
            tag.InitBasePosition();
        }
    }

    private void ShowTags()
    {
        foreach (var (i, tag) in _standTagList.Where(IsListed).Index().Concat(_groupTagList.Where(IsListed).Index()))
            tag.Fadein(i * TagStagger, true);
    }

    private void HideTags(bool isAnim)
    {
        foreach (var tag in Tags)
            tag.Fadeout(isAnim);
    }

    /// <summary>One page. A fossil that was never dug may have no record.</summary>
    public sealed record CollectionEntity(int StandIdx, int FossilIdRaw, CollectionData? Data)
    {
        /// <summary>Its place in the order of the groups, as <see cref="StandIdx"/> is in that of the stands.</summary>
        public int GroupIdx { get; set; }

        /// <summary>Whether its page has the plate with the name and the counters.</summary>
        public bool IsInfo { get; private set; } = true;

        public FossilGroup GroupIdRaw => Data?.Target.GroupRaw ?? FossilGroup.NONE;

        public StandType StandIdRaw => FossilMaster.GetStandType(FossilIdRaw);

        /// <summary>The stand type, once a part has been found.</summary>
        public StandType StandId => Data?.Target.PartCnt.Value > 0 ? StandIdRaw : StandType.NONE;

        /// <summary>The group as far as the player knows it.</summary>
        public FossilGroup GroupId => Data?.Target.Group ?? FossilGroup.NONE;

        public int GroupTagId => Math.Min((int)GroupId, (int)FossilGroup.MAMMALS);

        public static CollectionEntity Create(int idx, int fossilId) =>
            new(idx, fossilId, DataManager.Instance.Collection.GetById(fossilId));

        public void SetIsInfo(bool isInfo) => IsInfo = isInfo;
    }
}
